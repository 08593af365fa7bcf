using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Asks the level's <see cref="AlarmPreview"/> for this marker's alarm preview while the pointer rests on the marker
/// or holds it (a touch screen has no hover: pressing shows it), until the action locks the markers.
/// </summary>
public sealed class MarkerAlarmHover : Component, IPointerEnterHandler, IPointerExitHandler
{
    private bool _hovered;
    private MoveWithFinger? _finger;
    private WeaponShoot? _marker;

    public void OnPointerEnter(PointerEventData eventData) => _hovered = true;

    public void OnPointerExit(PointerEventData eventData) => _hovered = false;

    protected override void OnStart()
    {
        _finger = GetComponent<MoveWithFinger>();
        _marker = GetComponent<WeaponShoot>();
    }

    protected override void OnFrame()
    {
        if (_marker == null || AlarmPreview.Instance is not { } preview) return;
        var wanted = _finger is { If_Locked: false } finger && (_hovered || finger.IsDragging);
        if (wanted) preview.Show(_marker);
        else preview.Hide(_marker);
    }

    protected override void OnDisable()
    {
        if (_marker != null) AlarmPreview.Instance?.Hide(_marker);
    }
}
