namespace Vorlen.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Vorlen");
        return 0;
    }
}
