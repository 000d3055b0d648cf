namespace Vorlen.SoundGen;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Vorlen.SoundGen: not built yet");
        return 1;
    }
}
