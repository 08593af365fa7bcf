namespace TacticStrike.Game;

/// <summary>One ad made from a request, to be loaded and then shown once.</summary>
public sealed class StoreAd
{
    public StoreAd(AdKind kind, AdRequest request)
    {
        Kind = kind;
        Request = request;
    }

    public AdKind Kind { get; }
    public AdRequest Request { get; }

    /// <summary>For a banner: shown along the bottom of the screen.</summary>
    public bool BottomBaseline { get; set; }

    public override string ToString() => Kind + " ad (space " + Request.SpaceId + ")";
}
