namespace Vorlen.Content;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Vorlen.Content: not built yet");
        return 1;
    }
}
