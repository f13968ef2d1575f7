/*
 * Compares the controls held in each frame with a recorded list, and stops time until they agree.
 * Other code sets the five control properties; OnUpdate then records them, waits for the throttle
 * or compares them, once the lock is off. DeserializeButtonStates lifts the lock after a delay,
 * and StartPlayingTutorial moves on from the throttle check to the record. The hands show which
 * control is missing.
 */
using System.Text.Json;

namespace Torvan.Game.Race.Tutorial;

/// <summary>Entry k of each list is 1 if that control was held in frame k, and 0 if not.</summary>
public sealed record ButtonStates(List<int> Gas, List<int> Brake, List<int> Nos, List<int> LBtn, List<int> RBtn);

/// <summary>
/// Records which controls are held in each frame, and plays such a record back as a lesson: time stands still, and hands point,
/// until the player holds the same. It stays locked until it is asked to load a record.
/// </summary>
[ProcessWide]
public sealed class TutorialController(HintHand leftHand, HintHand rightHand) : Component
{
    const float UnlockDelay = 1;

    /// <summary>
    /// A destroyed controller reads as null, which lets the next one to wake take its place.
    /// </summary>
    public static TutorialController? Instance { get => field.IfAlive(); private set; }

    /// <summary>
    /// These five must be 0 or 1, as in the record, because Expect tests for equality.
    /// </summary>
    public int Gas { get; set; }
    public int Brake { get; set; }
    public int Nos { get; set; }
    public int LBtn { get; set; }
    public int RBtn { get; set; }
    public ButtonStates? btnStates { get; set; }
    public bool StartCapturingButtons { get; private set; }
    public bool LockUpdate { get; private set; } = true;
    public bool CheckThrottle { get; private set; } = true;
    public bool PlayTutorial { get; private set; }
    public bool IsPlayerPressingCorrectButtons { get; private set; } = true;
    /// <summary>
    /// Counts matched frames, not seconds: 60 entries take one second at 60 frames a second and two
    /// at 30, if the player never errs.
    /// </summary>
    public int TimelineIndex { get; private set; }

    public static SceneObject Build()
    {
        HintHand left = HintHand.Build("LeftHand"), right = HintHand.Build("RightHand");
        return Canvas.Create("Tutorial", order: 2, new TutorialController(left, right), left, right);
    }

    [Dormant("The recorder of a level's tutorial; nothing in the game records one.")]
    public void StartCapturingButtonStates()
    {
        // An existing record is played and not overwritten, so a second call after a capture plays
        // that capture.
        if (btnStates != null)
            StartPlayingTutorial();
        else
            (btnStates, StartCapturingButtons) = (new([], [], [], [], []), true);
    }

    public void StopCapturingButtonStates() => StartCapturingButtons = false;

    [Dormant("The recorder of a level's tutorial; nothing in the game records one.")]
    public void SerializeButtonStates(int LevelIndex)
    {
        StopCapturingButtonStates();
        SafeFile.Write(Path.Combine(Runtime.Host.WorkingFolder, "KVLEd", $"Tutorial{LevelIndex}.json"), JsonSerializer.Serialize(btnStates));
    }

    /// <summary>False when the level has no record. Either way the controller unlocks a moment later.</summary>
    [Dormant("Reads a recorded tutorial back; nothing in the game plays one from a record.")]
    public bool DeserializeButtonStates(int LevelIndex)
    {
        // Scheduled before the record is looked for, so that a level without one unlocks too and
        // still waits for the throttle.
        After(Wait.Seconds(UnlockDelay), () => LockUpdate = false);
        if (Resources.Text($"Tutorial{LevelIndex}") is not { } json)
            return false;
        btnStates = JsonSerializer.Deserialize<ButtonStates>(json);
        return true;
    }

    /// <summary>
    /// CheckThrottle has to go off as well, since OnUpdate tests it first and would not reach the
    /// comparison.
    /// </summary>
    public void StartPlayingTutorial() => (CheckThrottle, PlayTutorial) = (false, true);

    [Dormant("Nothing stops a tutorial before its level ends.")]
    public void StopPlayingTutorial() => PlayTutorial = false;

    /// <summary>
    /// Throttle, brake and nitro hints share the left hand, so when several are missing in one
    /// frame the last call decides where it points.
    /// </summary>
    public void PressThrottle() => leftHand.Point(nameof(PressThrottle), at: "ThrottleView");

    public void PressBrake() => leftHand.Point(nameof(PressBrake), at: "BrakeView");

    public void PressNos() => leftHand.Point(nameof(PressNos), at: "NosView");

    public void PressLB() => rightHand.Point(nameof(PressLB), at: "SteerLeft");

    public void PressRB() => rightHand.Point(nameof(PressRB), at: "SteerRight");

    public void DisableAllAnims() => leftHand.Object.Active = rightHand.Object.Active = false;

    protected override void OnWake() => Instance ??= this;

    protected override void OnUpdate()
    {
        if (LockUpdate)
            return;
        // Comes before the throttle check, so frames in which time stands still for the throttle
        // are recorded too.
        if (StartCapturingButtons)
            Capture(btnStates!);
        // Without a record the comparison with null is false and nothing is played. Past the last
        // entry time keeps running, because the index moves on only in a frame that set the scale
        // to 1.
        if (CheckThrottle)
            AwaitThrottle();
        else if (PlayTutorial && TimelineIndex < btnStates?.Gas.Count)
            Compare(btnStates!);
    }

    /// <summary>
    /// Adds to all five lists in every frame, which keeps them equally long; playback checks only
    /// the length of Gas.
    /// </summary>
    void Capture(ButtonStates record)
    {
        record.Gas.Add(Gas);
        record.Brake.Add(Brake);
        record.Nos.Add(Nos);
        record.LBtn.Add(LBtn);
        record.RBtn.Add(RBtn);
    }

    /// <summary>
    /// Runs each frame, so letting go of the throttle stops time again.
    /// </summary>
    void AwaitThrottle()
    {
        Time.Scale = Gas != 0 ? 1 : 0;
        if (Gas != 0)
            DisableAllAnims();
        else
            PressThrottle();
    }

    /// <summary>
    /// Starts from correct, with the hands hidden; each Expect can only withdraw that, so one wrong
    /// control is enough to stop time and hold the index.
    /// </summary>
    void Compare(ButtonStates record)
    {
        IsPlayerPressingCorrectButtons = true;
        DisableAllAnims();
        Expect(record.Gas, Gas, PressThrottle);
        Expect(record.Brake, Brake, PressBrake);
        Expect(record.Nos, Nos, PressNos);
        Expect(record.LBtn, LBtn, PressLB);
        Expect(record.RBtn, RBtn, PressRB);
        Time.Scale = IsPlayerPressingCorrectButtons ? 1 : 0;
        if (IsPlayerPressingCorrectButtons)
            TimelineIndex++;
    }

    /// <summary>
    /// Recorded 1 and held 0 gives a hint; recorded 0 and held 1 stops time without one, as there
    /// is nothing to press.
    /// </summary>
    void Expect(List<int> recorded, int held, Action hint)
    {
        if (recorded[TimelineIndex] == held)
            return;
        IsPlayerPressingCorrectButtons = false;
        if (recorded[TimelineIndex] == 1)
            hint();
    }
}
