/*
 * Resolves what the clips of one animator's controller write, then applies poses through the
 * result. The constructor walks the controller's clips once, and Add gives each distinct target a
 * slot in one flat list, while a ClipMap per clip records which slot each curve feeds. Write plays
 * one clip straight through its map; WriteBlend mixes two, using the value and stamp arrays as
 * scratch space indexed by slot. That scratch belongs to the instance, so two blends on it must
 * not overlap.
 */
namespace TacticStrike.Engine;

/// <summary>
/// The parts and components that one animator's clips write, resolved once: each curve of each clip of the controller
/// maps to a shared binding, so two clips animating the same property of the same part write the same slot.
/// </summary>
internal sealed class AnimatorBindings
{
    private readonly List<AnimationBinding> _bindings = new();
    private readonly Dictionary<AnimationClip, ClipMap> _clips = new();
    /// <summary>
    /// Holds the "from" side's values during a blend; an entry counts only while _stampA for that
    /// slot equals the current stamp.
    /// </summary>
    private float[] _values;
    private int[] _stampA;
    private int[] _stampB;
    private int _stamp;

    public AnimatorBindings(Animator animator, AnimatorController controller)
    {
        // Sprite bindings carry Active only as a filler property, so they need their own table; in
        // a shared one they would collide with a real Active curve on the same path.
        var floatSlots = new Dictionary<(string, AnimatedProperty), int>();
        var spriteSlots = new Dictionary<string, int>(StringComparer.Ordinal);
        var root = animator.Transform;
        foreach (var clip in controller.Clips)
        {
            var curves = new int[clip.Curves.Count];
            for (var i = 0; i < curves.Length; i++)
            {
                var curve = clip.Curves[i];
                if (!floatSlots.TryGetValue((curve.Path, curve.Property), out var slot))
                {
                    slot = Add(new AnimationBinding(Find(root, curve.Path), curve.Property), animator, clip, curve.Path);
                    floatSlots.Add((curve.Path, curve.Property), slot);
                }

                // Position i must keep matching clip.Curves[i], because playback pairs the two
                // lists by index.
                curves[i] = slot;
            }

            var sprites = new int[clip.SpriteCurves.Count];
            for (var i = 0; i < sprites.Length; i++)
            {
                var path = clip.SpriteCurves[i].Path;
                if (!spriteSlots.TryGetValue(path, out var slot))
                {
                    slot = Add(new AnimationBinding(Find(root, path), AnimatedProperty.Active, sprite: true), animator, clip, path);
                    spriteSlots.Add(path, slot);
                }

                sprites[i] = slot;
            }

            _clips.Add(clip, new ClipMap(curves, sprites));
        }

        // Sized only now, when the number of slots is final.
        _values = new float[_bindings.Count];
        _stampA = new int[_bindings.Count];
        _stampB = new int[_bindings.Count];
    }

    public int Count => _bindings.Count;

    /// <summary>Writes <paramref name="clip"/>'s pose at <paramref name="time"/> seconds.</summary>
    public void Write(AnimationClip clip, float time)
    {
        if (!_clips.TryGetValue(clip, out var map)) return;
        var curves = clip.Curves;
        for (var i = 0; i < map.Curves.Length; i++) _bindings[map.Curves[i]].Write(curves[i].Evaluate(time));
        var sprites = clip.SpriteCurves;
        for (var i = 0; i < map.Sprites.Length; i++) _bindings[map.Sprites[i]].WriteSprite(sprites[i].Evaluate(time));
    }

    /// <summary>
    /// Writes a cross-fade: properties both clips animate are mixed linearly by <paramref name="weight"/> (0 = all
    /// <paramref name="from"/>); stepped ones (active flag, sprites) follow whichever side weighs more; a property only
    /// one clip animates takes that clip's value.
    /// </summary>
    public void WriteBlend(AnimationClip? from, float fromTime, AnimationClip? to, float toTime, float weight)
    {
        // A new stamp makes all marks of earlier blends stale without clearing the arrays; it
        // starts at 1, so fresh zeroed entries never match.
        var stamp = ++_stamp;
        ClipMap fromMap = default, toMap = default;
        var hasFrom = from != null && _clips.TryGetValue(from, out fromMap);
        var hasTo = to != null && _clips.TryGetValue(to, out toMap);
        if (hasFrom)
        {
            for (var i = 0; i < fromMap.Curves.Length; i++)
            {
                var slot = fromMap.Curves[i];
                // Kept back rather than written, since the "to" clip may animate the same slot and
                // need this value for mixing.
                _values[slot] = from!.Curves[i].Evaluate(fromTime);
                _stampA[slot] = stamp;
            }
        }

        if (hasTo)
        {
            for (var i = 0; i < toMap.Curves.Length; i++)
            {
                var slot = toMap.Curves[i];
                var v = to!.Curves[i].Evaluate(toTime);
                if (_stampA[slot] == stamp)
                {
                    var a = _values[slot];
                    // With a = 2, v = 6 and weight 0.25 the result is 2 + 4 * 0.25 = 3. An Active
                    // flag is not mixed: it switches to the "to" value at exactly 0.5.
                    v = _bindings[slot].Property == AnimatedProperty.Active ? (weight >= 0.5f ? v : a) : a + (v - a) * weight;
                }

                _stampB[slot] = stamp;
                _bindings[slot].Write(v);
            }
        }

        if (hasFrom)
        {
            for (var i = 0; i < fromMap.Curves.Length; i++)
            {
                var slot = fromMap.Curves[i];
                // Slots the "to" pass did not stamp get the "from" value in full, whatever the
                // weight.
                if (_stampB[slot] != stamp) _bindings[slot].Write(_values[slot]);
            }
        }

        // Sprites cannot be mixed, so one side supplies them all; a weight of exactly 0.5 picks
        // "to", matching the Active rule.
        var spritesFrom = weight < 0.5f;
        if (spritesFrom ? hasFrom : hasTo)
        {
            var clip = spritesFrom ? from! : to!;
            var map = spritesFrom ? fromMap : toMap;
            var time = spritesFrom ? fromTime : toTime;
            for (var i = 0; i < map.Sprites.Length; i++) _bindings[map.Sprites[i]].WriteSprite(clip.SpriteCurves[i].Evaluate(time));
        }
    }

    /// <summary>
    /// An empty path means the animator's own transform.
    /// </summary>
    private static Transform? Find(Transform root, string path) => path.Length == 0 ? root : root.Find(path);

    private int Add(AnimationBinding binding, Animator animator, AnimationClip clip, string path)
    {
        // An unresolved binding still takes a slot, so the indices stored in the clip maps stay
        // valid.
        _bindings.Add(binding);
        if (!binding.IsResolved)
        {
            var system = animator.SceneObject.Runtime.Animators;
            // The 1000 offset keeps a sprite's report key apart from that of an Active curve on
            // the same path.
            if (system.FirstReport(animator, path, (int)binding.Property + (binding.IsSprite ? 1000 : 0)))
            {
                var what = binding.Target == null ? $"no part \"{path}\"" : $"part \"{path}\" has nothing to take {(binding.IsSprite ? "a sprite" : binding.Property.ToString())}";
                system.Log($"Animator on '{animator.SceneObject.Name}': clip '{clip.Name}' animates {what}; skipped.");
            }
        }

        return _bindings.Count - 1;
    }

    private readonly record struct ClipMap(int[] Curves, int[] Sprites);
}
