using Torvan.Art.Cars;
using Torvan.Art.Sounds;
using Torvan.Game.Driving.Sound;

namespace Torvan.Headless.Sounds;

/// <summary>
/// Each car's engine through a run: idle on the line, up the gears, a lift, a stop and away again. The engine is a stream
/// that follows the game's rpm and so is no clip; this plays the rpm of a headless run into a note like the car's own.
/// </summary>
public static class EngineRecording
{
    public static IEnumerable<(string Name, float[] Samples)> All =>
        CarDesigns.All.Select((design, index) => ($"Engine.{design.Name}", Record(index + 1, Handling.Of(design).Voice)));

    static float[] Record(int car, (int Firings, float Roughness) voice)
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse(40), player: player =>
            (player.VehicleMap[car], player.SelectedCarId) = (new(car), car));
        var heard = game.Find<EngineSoundPack>().Note;
        var played = new EngineNote(voice.Firings, voice.Roughness);
        List<float> samples = [];
        void Play(float seconds)
        {
            for (int frame = 0; frame < seconds * Time.FrameRate; frame++)
            {
                game.Frames();
                played.Rpm = heard.Rpm;
                var buffer = new float[Mixer.SampleRate / Time.FrameRate];
                played.Fill(buffer);
                samples.AddRange(buffer);
            }
        }

        Play(1.5f);
        game.Hold(Key.W);
        Play(6);
        game.LetGo(Key.W);
        Play(1.5f);
        game.Hold(Key.S);
        Play(2);
        game.LetGo(Key.S).Hold(Key.W);
        Play(3);
        return [.. samples];
    }
}
