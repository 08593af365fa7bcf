namespace TacticStrike.Engine;

/// <summary>What kind of request an audio source made of the device.</summary>
public enum AudioRequestKind
{
    OneShot,
    Play,
    Stop,
}
