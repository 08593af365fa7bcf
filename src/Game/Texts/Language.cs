namespace TacticStrike.Game;

/// <summary>The languages the game's texts come in. Chinese, the texts as they were written, is the default.</summary>
public enum Language
{
    Chinese = 0,
    English = 1,
}
