namespace TacticStrike.Engine;

/// <summary>One request the device received: at what real time, which clip, the source's volume and the one-shot's volume scale.</summary>
public readonly record struct AudioLogEntry(double RealTime, AudioRequestKind Kind, string Clip, float SourceVolume, float VolumeScale, string Source);
