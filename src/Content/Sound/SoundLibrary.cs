using TacticStrike.Content.Caching;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content.Sound;

/// <summary>
/// Every clip of the game, synthesised by code from a seed (the same seed gives the same samples) at
/// <see cref="Dsp.SampleRate"/> Hz. Clips are made on first request and kept; <see cref="CreateAudioTable"/> makes them
/// all for the audio manager's table.
/// </summary>
public sealed class SoundLibrary
{
    private readonly Dictionary<string, AudioClip> _made = new(StringComparer.Ordinal);
    private readonly uint _seed;
    private readonly ContentCache? _cache;

    /// <param name="seed">The seed every clip's own seed is made from.</param>
    /// <param name="cache">Where clips are kept between runs (read when intact, written when made); null makes them every run.</param>
    public SoundLibrary(uint seed = 20240611, ContentCache? cache = null)
    {
        _seed = seed;
        _cache = cache;
    }

    /// <summary>The number of press clips ("Click0" to "Click5"); a button's audio number picks one.</summary>
    public const int ClickCount = 6;

    /// <summary>Every clip name this library makes: the music themes first, then the effects and the press clips.</summary>
    public static readonly IReadOnlyList<string> Names = MakeNames();

    /// <summary>The music themes (long and loopable).</summary>
    public static readonly IReadOnlyList<string> Themes =
        [ClipNames.MainTheme, ClipNames.LevelTheme1, ClipNames.LevelTheme2, ClipNames.LevelTheme3];

    public int SampleRate => Dsp.SampleRate;

    public bool Contains(string name) => Volumes.ContainsKey(name);

    public static bool IsTheme(string name) =>
        name is ClipNames.MainTheme or ClipNames.LevelTheme1 or ClipNames.LevelTheme2 or ClipNames.LevelTheme3;

    /// <summary>The clip of that name, or null when the game has no such clip (the shape the audio table's builder takes).</summary>
    public AudioClip? Find(string name) => Contains(name) ? Get(name) : null;

    /// <summary>The clip of that name, synthesised the first time it is asked for; throws for a name the game does not have.</summary>
    public AudioClip Get(string name)
    {
        if (_made.TryGetValue(name, out var clip)) return clip;
        if (!Contains(name)) throw new KeyNotFoundException($"No clip named '{name}'.");
        clip = new AudioClip(name, Dsp.SampleRate, Make(name));
        _made[name] = clip;
        return clip;
    }

    /// <summary>The clip's own volume factor in the audio table.</summary>
    public static float VolumeOf(string name) => Volumes.TryGetValue(name, out var v) ? v : 1f;

    /// <summary>Every clip with its name and volume, in <see cref="Names"/> order: the rows of the audio manager's table.</summary>
    /// <remarks>Clips not made yet are synthesised side by side on worker threads (each from its own seed, so the result
    /// is the same as one by one); the table is filled on the calling thread.</remarks>
    public List<SoundEntry> CreateAudioTable()
    {
        var names = Names;
        var samples = new float[names.Count][];
        Parallel.For(0, names.Count, i =>
        {
            if (!_made.ContainsKey(names[i])) samples[i] = Make(names[i]);
        });
        var table = new List<SoundEntry>(names.Count);
        for (var i = 0; i < names.Count; i++)
        {
            var name = names[i];
            if (!_made.TryGetValue(name, out var clip))
            {
                clip = new AudioClip(name, Dsp.SampleRate, samples[i]);
                _made[name] = clip;
            }

            table.Add(new SoundEntry(name, clip, VolumeOf(name)));
        }

        return table;
    }

    /// <summary>The clip's samples: from the cache when it holds them intact, else synthesised (and then cached).</summary>
    private float[] Make(string name)
    {
        var entry = $"sound-{name}-{_seed}-{Dsp.SampleRate}";
        if (_cache?.TryReadFloats(entry) is { } cached) return cached;
        var samples = Synthesize(name, new SynthRandom(SynthRandom.SeedOf(name, _seed)));
        _cache?.Write(entry, samples);
        return samples;
    }

    private static float[] Synthesize(string name, SynthRandom rng) => name switch
    {
        ClipNames.MainTheme => MusicSynth.Render(MusicSynth.Main, rng),
        ClipNames.LevelTheme1 => MusicSynth.Render(MusicSynth.Level1, rng),
        ClipNames.LevelTheme2 => MusicSynth.Render(MusicSynth.Level2, rng),
        ClipNames.LevelTheme3 => MusicSynth.Render(MusicSynth.Level3, rng),
        ClipNames.RifleShoot => WeaponSounds.Rifle(rng),
        ClipNames.SubmachineShoot => WeaponSounds.Submachine(rng),
        ClipNames.SniperShoot => WeaponSounds.Sniper(rng),
        ClipNames.ShotGunShoot => WeaponSounds.Shotgun(rng),
        ClipNames.ShotGunLoad => WeaponSounds.ShotgunLoad(rng),
        ClipNames.RocketLauncherShoot => WeaponSounds.RocketLaunch(rng),
        ClipNames.GrenadeUseShoot => WeaponSounds.GrenadeThrow(rng),
        ClipNames.FlashBombUseShoot => WeaponSounds.FlashBombThrow(rng),
        ClipNames.BulletHit => ImpactSounds.BulletHit(rng),
        ClipNames.GrenadeHit => ImpactSounds.GrenadeBounce(rng),
        ClipNames.FlashBombHit => ImpactSounds.FlashBounce(rng),
        ClipNames.GrenadeExplosion => ImpactSounds.Blast(rng, 1.3f, 1f, 1f, 0.6f),
        ClipNames.FlashBombExplosion => ImpactSounds.FlashBang(rng),
        ClipNames.RocketExplosion => ImpactSounds.Blast(rng, 1.6f, 1.3f, 0.8f, 1f),
        ClipNames.AirSupport => ImpactSounds.PlaneFlyBy(rng),
        ClipNames.AirSupportShellExplosion => ImpactSounds.Blast(rng, 1.8f, 1.5f, 0.7f, 1.4f),
        ClipNames.TankSupportShoot => ImpactSounds.TankCannon(rng),
        ClipNames.TankSupportShellExplosion => ImpactSounds.Blast(rng, 1.5f, 1.2f, 1.2f, 0.3f),
        ClipNames.ShowPage => InterfaceSounds.ShowPage(rng),
        ClipNames.GameEndPage => InterfaceSounds.GameEnd(rng),
        ClipNames.UnlockedSuccessful => InterfaceSounds.Unlocked(rng),
        ClipNames.UnlockedFalse => InterfaceSounds.Refused(rng),
        _ when name.StartsWith(ClipNames.ClickPrefix, StringComparison.Ordinal) => InterfaceSounds.Click(rng, name[^1] - '0'),
        _ => throw new KeyNotFoundException(name),
    };

    private static readonly Dictionary<string, float> Volumes = MakeVolumes();

    private static Dictionary<string, float> MakeVolumes()
    {
        var v = new Dictionary<string, float>(StringComparer.Ordinal);
        foreach (var name in Names) v[name] = 0.9f;
        foreach (var name in Themes) v[name] = 0.6f;
        v[ClipNames.SubmachineShoot] = 0.75f;
        v[ClipNames.ShotGunLoad] = 0.7f;
        v[ClipNames.BulletHit] = 0.8f;
        v[ClipNames.AirSupport] = 0.8f;
        for (var i = 0; i < ClickCount; i++) v[ClipNames.ClickPrefix + i] = 0.7f;
        return v;
    }

    private static List<string> MakeNames()
    {
        var names = new List<string>(ClipNames.All);
        for (var i = 0; i < ClickCount; i++) names.Add(ClipNames.ClickPrefix + i);
        return names;
    }
}
