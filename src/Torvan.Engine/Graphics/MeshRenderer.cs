namespace Torvan.Engine.Graphics;

public sealed class MeshRenderer(Model model, Shading shading = Shading.Matte) : Tracked<MeshRenderer>
{
    /// <summary>Changes whenever the set of still shadow casters does.</summary>
    public static int StillVersion { get; private set; }

    public Model Model { get; set; } = model;

    /// <summary>Its own at first; give several renderers the same one to change them together.</summary>
    public Material Material { get; set; } = new(shading);

    public bool CastsShadow { get; init; } = true;

    /// <summary>Beyond this many metres, at full detail, it is not drawn.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Keeps the mesh's xy plane square to the camera.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>It has never moved since its first frame, so its distant shadow need not be redrawn.</summary>
    public bool IsStill { get; private set; } = true;

    /// <summary>Says beforehand that it will move or vanish, which spares redrawing the distant shadows when it does.</summary>
    public bool IsMoving { init => IsStill = !value; }

    protected internal override void OnWake() => Object.Moved += OnMoved;

    protected internal override void OnEnable() => NoteChange();

    protected internal override void OnDisable() => NoteChange();

    void OnMoved()
    {
        if (!IsStill || Time.FrameCount == WakeFrame)
            return;
        NoteChange();
        IsStill = false;
    }

    void NoteChange()
    {
        if (IsStill && CastsShadow && !Material.IsBlended)
            StillVersion++;
    }
}
