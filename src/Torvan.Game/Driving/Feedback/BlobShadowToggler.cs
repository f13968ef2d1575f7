namespace Torvan.Game.Driving.Feedback;

/// <summary>
/// Holds a second, heavier blob under the car. The contact shadow proved enough at every level of quality,
/// so this one is switched off whichever is chosen.
/// </summary>
public sealed class BlobShadowToggler(MeshRenderer blobShadow) : View
{
    public MeshRenderer BlobShadow => blobShadow;

    public void Toggle() => blobShadow.Enabled = false;

    protected override void OnWake() => Toggle();
}

public sealed class BlobShadowTogglerMediator : EventMediator<BlobShadowToggler>
{
    public override void OnRegister() => OnContext(QualitySelectorEvent.Update, view.Toggle);
}
