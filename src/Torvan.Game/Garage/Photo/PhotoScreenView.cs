/*
 * Takes a picture of the car and hands it to the share service. The view only raises Back and
 * Shoot and shows or hides its controls; the mediator runs the shot as a routine that spans
 * several frames. A shot locks the garage camera and hides the banner, and EndShot undoes both,
 * whether the shot runs to its end or is broken off by going back. One shot runs at a time.
 */
using Torvan.Game.Services.Advertising;
using Torvan.Game.Services.Analytics;
using Torvan.Game.Services.Sharing;

namespace Torvan.Game.Garage.Photo;

public enum PhotoScreenEvent { Back, Shoot }

/// <summary>Leaves the whole window to the car.</summary>
public sealed class PhotoScreenView : View
{
    const float NoteTime = 4;

    readonly Label noteLabel = Theme.Text(19).AtMost(900);
    readonly SceneObject note;
    Routine? hidingNote;

    PhotoScreenView()
    {
        note = Theme.Pill(noteLabel).Inactive();
        ShootButton = Theme.IconButton(Icon.Photo, OnShootClick, Tone.Green, 104).Named(nameof(ShootButton)).Object;
        BackButton = Theme.IconButton(Icon.Left, OnBackClick).Named(nameof(BackButton)).Object;
    }

    public SceneObject ShootButton { get; }
    public SceneObject BackButton { get; }

    public static SceneObject Build()
    {
        var view = new PhotoScreenView();
        return Theme.Screen(view,
            view.BackButton.At(Anchors.TopLeft, Theme.Margin, -20),
            view.note.At(Anchors.Top, 0, -28),
            view.ShootButton.At(Anchors.BottomRight, -Theme.Margin, Theme.Margin));
    }

    public void OnShootClick() => dispatcher.Dispatch(PhotoScreenEvent.Shoot);

    public void OnBackClick() => dispatcher.Dispatch(PhotoScreenEvent.Back);

    /// <summary>
    /// Hides the note too, so that an earlier message is not in the picture. Show brings back only
    /// the buttons.
    /// </summary>
    public void Hide() => ShootButton.Active = BackButton.Active = note.Active = false;

    public void Show() => ShootButton.Active = BackButton.Active = true;

    /// <summary>Shows a line for a moment.</summary>
    public void Tell(string text)
    {
        (noteLabel.Text, note.Active) = (text, true);
        // Without this, a second note told 3 seconds after the first would be hidden by the first
        // one's timer after 1 second instead of 4.
        hidingNote?.Stop();
        hidingNote = After(Wait.Seconds(NoteTime), () => note.Active = false);
    }

    protected override void OnUpdate()
    {
        if (Overlay.BackKeyFor(this))
            OnBackClick();
    }
}

public sealed class PhotoScreenMediator : EventMediator<PhotoScreenView>
{
    const float EffectTime = 2;

    Routine? shot;

    [Inject] public required IShareService shareService { get; init; }
    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required IVehicleModel vehicleModel { get; init; }
    [Inject] public required IApplicationLogger applicationLogger { get; init; }

    /// <summary>
    /// False before the first shot, and again once a shot has finished or been stopped.
    /// </summary>
    bool IsBusy => shot is { IsRunning: true };

    public override void OnRegister()
    {
        OnView(PhotoScreenEvent.Back, OnBack);
        OnView(PhotoScreenEvent.Shoot, OnShoot);
    }

    void OnShoot()
    {
        if (!IsBusy)
            shot = StartRoutine(Shoot());
    }

    IEnumerator<Wait> Shoot()
    {
        view.Hide();
        dispatcher.Dispatch(GameEvent.LockGarageCamera);
        Ads.instance?.HideBanner();
        // Lets the frame be drawn without buttons, note and banner before the window is captured.
        yield return Wait.EndOfFrame;
        var picture = Runtime.Host.Capture();
        // Requested only after the capture, so the effect plays on screen and is not in the shared
        // picture.
        dispatcher.Dispatch(PhotoEffectEvent.RequestPhotoEffect);
        yield return Wait.Seconds(EffectTime);
        // Comes before sharing, so the camera and the banner are already restored when the share
        // service is called.
        EndShot();
        string? file = shareService.Share(Texts.Get("PhotoShareMessage"), picture, "", Product.Name);
        applicationLogger.TakePhoto(vehicleModel.CurrentVehicle.Id, playerModel.LastLevelIndex, playerModel.Coin);
        view.Show();
        // A null path means that no file was saved; otherwise the note gives the path relative to
        // the data folder.
        view.Tell(file == null ? Texts.Get("PhotoNotSaved") : Texts.Format("PhotoSaved", Path.GetRelativePath(Runtime.Host.DataFolder, file)));
    }

    /// <summary>
    /// Must undo what Shoot has set up: the effect, the camera lock and the hidden banner.
    /// </summary>
    void EndShot()
    {
        dispatcher.Dispatch(PhotoEffectEvent.FinalizePhotoEffect);
        dispatcher.Dispatch(GameEvent.UnlockGarageCamera);
        Ads.instance?.ShowBanner();
    }

    void OnBack()
    {
        // The buttons are hidden during a shot, but the back key still works, so the page can be
        // left halfway. The routine is stopped first, so that it does not go on to share the
        // picture or touch the view after the page is gone.
        if (IsBusy)
        {
            shot!.Stop();
            EndShot();
        }
        this.GoBack();
    }
}
