namespace TacticStrike.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Tactic Strike: the desktop program is being built.");
        return 0;
    }
}
