namespace TacticStrike.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        var name = args.Length > 0 ? args[0] : "";
        switch (name)
        {
            case "animator": return AnimatorBench.Run();
            case "compose": return ComposeBench.Run();
            case "ui": return UiBench.Run();
        }

        Console.Error.WriteLine("usage: TacticStrike.Bench NAME (animator, compose, ui)");
        return 2;
    }
}
