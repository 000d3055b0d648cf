namespace Vorlen.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Vorlen.Bench: not built yet");
        return 1;
    }
}
