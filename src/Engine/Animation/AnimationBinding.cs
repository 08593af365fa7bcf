/*
 * Connects one animated property, or the sprite, of one part to the objects that store it. The
 * constructor looks the part's components up once, and Write or WriteSprite then puts sampled
 * values on them without another search. Both compare with the current value first and leave an
 * equal one alone. A missing part or component makes the write do nothing; IsResolved tells the
 * two cases apart for a caller that wants to know.
 */
using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>One resolved curve target of an animator: a part's transform or component and the property written on it.</summary>
internal sealed class AnimationBinding
{
    /// <summary>
    /// The components are captured here and not looked up again, so one added to the part later is
    /// seen only by a new binding. A null target leaves all three null.
    /// </summary>
    public AnimationBinding(Transform? target, AnimatedProperty property, bool sprite = false)
    {
        Target = target;
        Property = property;
        IsSprite = sprite;
        if (target == null) return;
        Color = target.SceneObject.GetComponent<IAnimatableColor>();
        Rect = target.SceneObject.GetComponent<IAnimatableRect>();
        Sprite = target.SceneObject.GetComponent<IAnimatableSprite>();
    }

    public Transform? Target { get; }
    public AnimatedProperty Property { get; }

    /// <summary>A sprite target (<see cref="Property"/> unused).</summary>
    public bool IsSprite { get; }
    public IAnimatableColor? Color { get; }
    public IAnimatableRect? Rect { get; }
    public IAnimatableSprite? Sprite { get; }

    /// <summary>Whether the part and the component the property needs were found.</summary>
    public bool IsResolved => Target != null && (IsSprite ? Sprite != null : Property switch
    {
        AnimatedProperty.ColorR or AnimatedProperty.ColorG or AnimatedProperty.ColorB or AnimatedProperty.ColorA => Color != null,
        AnimatedProperty.AnchoredPositionX or AnimatedProperty.AnchoredPositionY or AnimatedProperty.SizeDeltaX or AnimatedProperty.SizeDeltaY => Rect != null,
        _ => true,
    });

    /// <summary>Writes a value; an unchanged value is not written, so transforms keep their version and physics sees no move.</summary>
    public void Write(float v)
    {
        var t = Target;
        // The transform's own flag: reading the object for it cost a cache miss per part per frame in a crowd.
        if (t == null || t.OwnerDead) return;
        switch (Property)
        {
            // The vector is a struct copy, so it has to be changed and assigned back; the other
            // two axes keep what they hold now, which lets separate curves drive them.
            case AnimatedProperty.LocalPositionX: { var p = t.LocalPosition; if (p.X != v) { p.X = v; t.LocalPosition = p; } break; }
            case AnimatedProperty.LocalPositionY: { var p = t.LocalPosition; if (p.Y != v) { p.Y = v; t.LocalPosition = p; } break; }
            case AnimatedProperty.LocalPositionZ: { var p = t.LocalPosition; if (p.Z != v) { p.Z = v; t.LocalPosition = p; } break; }
            case AnimatedProperty.LocalScaleX: { var s = t.LocalScale; if (s.X != v) { s.X = v; t.LocalScale = s; } break; }
            case AnimatedProperty.LocalScaleY: { var s = t.LocalScale; if (s.Y != v) { s.Y = v; t.LocalScale = s; } break; }
            case AnimatedProperty.LocalScaleZ: { var s = t.LocalScale; if (s.Z != v) { s.Z = v; t.LocalScale = s; } break; }
            case AnimatedProperty.LocalRotationZ: WriteRotationZ(t, v); break;
            case AnimatedProperty.Active:
            {
                // Linear blends can pass values between 0 and 1 here: 0.4 hides the part and 0.5
                // shows it.
                var active = v >= 0.5f;
                if (t.SceneObject.ActiveSelf != active) t.SceneObject.SetActive(active);
                break;
            }
            // Each channel is compared and replaced alone, so a curve for one channel leaves the
            // other three as they are.
            case AnimatedProperty.ColorR: if (Color is { } cr && cr.Color.R != v) cr.Color = cr.Color with { R = v }; break;
            case AnimatedProperty.ColorG: if (Color is { } cg && cg.Color.G != v) cg.Color = cg.Color with { G = v }; break;
            case AnimatedProperty.ColorB: if (Color is { } cb && cb.Color.B != v) cb.Color = cb.Color with { B = v }; break;
            case AnimatedProperty.ColorA: if (Color is { } ca && ca.Color.A != v) ca.Color = ca.Color with { A = v }; break;
            case AnimatedProperty.AnchoredPositionX: if (Rect is { } ax && ax.AnchoredPosition.X != v) ax.AnchoredPosition = ax.AnchoredPosition with { X = v }; break;
            case AnimatedProperty.AnchoredPositionY: if (Rect is { } ay && ay.AnchoredPosition.Y != v) ay.AnchoredPosition = ay.AnchoredPosition with { Y = v }; break;
            case AnimatedProperty.SizeDeltaX: if (Rect is { } sx && sx.SizeDelta.X != v) sx.SizeDelta = sx.SizeDelta with { X = v }; break;
            case AnimatedProperty.SizeDeltaY: if (Rect is { } sy && sy.SizeDelta.Y != v) sy.SizeDelta = sy.SizeDelta with { Y = v }; break;
        }
    }

    public void WriteSprite(Sprite? sprite)
    {
        // Compared by identity, not content. Null is a valid value and clears the sprite.
        if (Sprite is { } s && !ReferenceEquals(s.Sprite, sprite)) s.Sprite = sprite;
    }

    private static void WriteRotationZ(Transform t, float degrees)
    {
        var e = t.LocalEulerAngles;
        // Angles are compared modulo a full turn, because the same rotation may read back as
        // another number. With e.Z = 350 and degrees = -10 the difference is -360, which reduces
        // to 0, and nothing is written. With 5 and -5 it is -10, which becomes 350, and the angle
        // is set.
        var delta = (degrees - e.Z) % 360f;
        if (delta < 0) delta += 360f;
        // The second test catches tiny negative differences, which the wrap above has moved to
        // just under 360.
        if (delta < 1e-4f || delta > 360f - 1e-4f) return;
        t.LocalEulerAngles = new Vector3(e.X, e.Y, degrees);
    }
}
