namespace Torvan.Game.Core.Player;

public enum ControlType { A, B, C, D, E, F }

public enum CameraMode { Follow, Top, Driver, LookAt }

public sealed class SettingsVo
{
    /// <summary>The listener's volume, 0 to 1.</summary>
    public float Volume { get; set; } = .45f;
    public float Music { get; set; } = 1;
    public short DefaultQuality { get; set; }

    /// <summary>0 to 2, or -1 while none has been chosen.</summary>
    public short Quality { get; set; } = -1;
    public bool ShowRateUs { get; set; } = true;
    public bool IsReverseCameraOn { get; set; }

    /// <summary>The player has confirmed a control scheme.</summary>
    public bool ControlTypeSelected { get; set; }
    public ControlType ControllerType { get; set; }
    public CameraMode CameraMode { get; set; }
    public string Language { get; set; } = "en";
}
