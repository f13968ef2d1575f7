/*
 * Names the sounds that PlayAudio, StopAudio and PlayAudioLoop carry as their payload;
 * Requests.Play takes a value of this type, so the compiler rejects other payloads there.
 */
using System.Diagnostics.CodeAnalysis;

namespace Torvan.Game.Core.Events;

[SuppressMessage("Naming", "CA1707:Identifiers should not contain underscores", Justification = "The sounds are named as the game asks for them by event.")]
public enum AudioClipType
{
    Click, InvalidClick, PickCoin, FillFuelTank, CashIn, CashOut, Something, Victory, Warning, Fail,
    Hit_01, Hit_02, Hit_03, Hammer_Hit_01, Barrel_Hit_01, Barrel_Roll_01, Checkpoint_Active_01, Checkpoint_Enter_01,
    Irongate_Opening_01, Wood_Hit_01, Wood_Broken_01, Wood_Broken_02, Wood_Broken_03, Time_Is_Up, Timer_Pick_Up, Background,
}
