using Torvan.Headless.Courses;
using Torvan.Game.Driving.Cameras;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Roads;

namespace Torvan.Dev.Shots;

/// <summary>Contact sheets of one chapter: a row to each course, seen from above and then from the driver's seat at three places.</summary>
abstract class CourseAlbum(int chapter) : IAlbum
{
    const int Rows = 7;

    static readonly float[] Places = [.2f, .47f, .74f];

    public string Name => $"courses{chapter}";

    public void Take(Studio studio)
    {
        foreach (int[] levels in Enumerable.Range((chapter - 1) * Campaign.ChapterLength + 1, Campaign.ChapterLength).Chunk(Rows))
            studio.Save($"{levels[0]:000}-{levels[^1]:000}",
                ContactSheet.Of([.. levels.SelectMany(level => Views(studio, level))], Places.Length + 1));
    }

    /// <summary>The race's camera, let go of by the car and with nothing drawn over its picture.</summary>
    public static SceneObject TakeOverCamera()
    {
        VehicleCameraController.Main!.Enabled = false;
        World.FindAll<Canvas>().ForEach(canvas => canvas.Object.Active = false);
        return Camera.Main!.Object;
    }

    static Picture[] Views(Studio studio, int level)
    {
        using var game = HeadlessGame.InRace(level);
        var route = Route.Through(World.FindAllWithTag(CourseTags.Road));
        Picture[] seats = Array.ConvertAll(Places, share =>
        {
            var pose = route.Points.Skip((int)(route.Length * share))
                .First(point => point.Pose.Up.Y > .95f && point.Piece.TakesFences && !point.IsAirborne).Pose;
            game.Car.SetPose(pose.Point(0, .05f), pose.Rotation);
            game.Car.Require<RigidBody>().IsKinematic = true;
            VehicleCameraController.Main!.ResetCamera();
            game.Seconds(1);
            return studio.Look();
        });
        Overlook(TakeOverCamera(), route);

        // From this far off, cloud and fog would hide the road.
        World.FindAll<CloudLayer>().ForEach(clouds => clouds.Enabled = false);
        Atmosphere.Current!.Climate = Atmosphere.Current.Climate with { Fog = 0 };
        game.Frames();
        return [studio.Look(), .. seats];
    }

    /// <summary>From the side and steeply down, with the start on the left and the whole route in view.</summary>
    static void Overlook(SceneObject camera, Route route)
    {
        const float Margin = 12, Aspect = 16f / 9, Tilt = 60, Distance = 150;
        Vector3 across = (route.Points[^1].Position - route.Points[0].Position) with { Y = 0 };
        var view = Maths.LookRotation(across) * Maths.Euler(Tilt, -90, 0);
        Vector3[] seen = [.. route.Points.Select(point => Quaternion.Conjugate(view).Turn(point.Position))];
        Vector3 low = seen.Aggregate(Vector3.Min), high = seen.Aggregate(Vector3.Max);
        camera.SetPose(view.Turn(((low + high) / 2) with { Z = low.Z - Distance }), view);
        camera.Require<Camera>().OrthographicSize = MathF.Max((high.X - low.X) / Aspect, high.Y - low.Y) / 2 + Margin;
    }
}

sealed class FirstChapterAlbum() : CourseAlbum(1);

sealed class SecondChapterAlbum() : CourseAlbum(2);

sealed class ThirdChapterAlbum() : CourseAlbum(3);

sealed class FourthChapterAlbum() : CourseAlbum(4);

sealed class FifthChapterAlbum() : CourseAlbum(5);
