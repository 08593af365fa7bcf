namespace TacticStrike.Engine;

/// <summary>Overrides how a layout group sizes this child: a preferred size (negative leaves it to the group), or no layout at all.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The group leaves this child where it is and skips it.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>Width the group gives it when it controls widths; negative for none.</summary>
    public float PreferredWidth { get; set; } = -1;

    /// <summary>Height the group gives it when it controls heights; negative for none.</summary>
    public float PreferredHeight { get; set; } = -1;
}
