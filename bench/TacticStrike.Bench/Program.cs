namespace TacticStrike.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("usage: TacticStrike.Bench NAME");
        return 2;
    }
}
