/*
 * Offers the "shots" command, which plays the albums and writes their pictures as PNG files. Run
 * opens one window, makes headless games use it for their own captures, then finds the albums by
 * reflection and hands each a Studio that carries its name. An album drives its game and calls
 * Snap, which draws the current state through Look and writes it through Save. Frames that nobody
 * asks for are played but not drawn.
 */
using System.CommandLine;
using Torvan.Desktop;

namespace Torvan.Dev.Shots;

/// <summary>A set of pictures; the studio finds every class that implements this.</summary>
interface IAlbum
{
    /// <summary>What its pictures' file names begin with, and what --only chooses by.</summary>
    string Name { get; }

    void Take(Studio studio);
}

/// <summary>Plays the headless game, and draws only the frames that are to be kept.</summary>
sealed class Studio(Window window, string folder, string album)
{
    public static System.CommandLine.Command Command()
    {
        var folder = new Argument<string>("DIR");
        var size = WindowSize.Option();
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" };
        language.AcceptOnlyFromAmong([.. Texts.Languages.Select(known => known.Code)]);
        var only = new Option<string[]>("--only") { Description = "Only the albums whose names begin so.", AllowMultipleArgumentsPerToken = true };
        var command = new System.CommandLine.Command("shots", "Write a PNG of every screen and scene.") { folder, size, language, only };
        command.SetAction(given => Run(given.GetValue(folder)!, given.GetValue(size), given.GetValue(language)!, given.GetValue(only)!));
        return command;
    }

    /// <summary>The game as it stands now.</summary>
    public Picture Look()
    {
        // Captured between drawing and presenting, so that the picture is of the frame just drawn.
        window.Draw();
        var picture = Window.Capture();
        Window.Present();
        return picture;
    }

    public Picture Photograph(Camera camera, int width, int height) => window.Photograph(camera, width, height);

    public void Snap(string name) => Save(name, Look());

    public void Save(string name, Picture picture)
    {
        // The album's name leads, as in race-start.png, so two albums may use the same picture
        // name without overwriting each other.
        string path = Path.Combine(folder, $"{album}-{name}.png");
        File.WriteAllBytes(path, picture.ToPng());
        Console.WriteLine(path);
    }

    static void Run(string folder, WindowSize size, string language, string[] only)
    {
        Directory.CreateDirectory(folder);
        using var window = new Window(size.Width, size.Height);
        // This studio serves the games' own requests for pictures. It draws but does not save, so
        // it needs no album name.
        var anywhere = new Studio(window, folder, "");
        // Set before the first album runs, because a game gets its window and language through the
        // host made here.
        HeadlessGame.CreateHost = data => new StudioHost(data, anywhere) { Size = Window.Size, DeviceLanguage = language };
        // An album needs a constructor without parameters. The query is lazy, so each album is
        // created as the loop below reaches it.
        var albums = typeof(Studio).Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IAlbum)))
            .Select(type => (IAlbum)Activator.CreateInstance(type)!);
        // Matches by the beginning of the name: "ro" picks roadkit, while "r" picks both race and
        // roadkit. Without --only, all of them run.
        foreach (var album in albums.Where(album => only.Length == 0 || only.Any(album.Name.StartsWith)))
            album.Take(new(window, folder, album.Name));
    }

    sealed class StudioHost(string folder, Studio studio) : HeadlessHost(folder)
    {
        public override Picture Capture() => studio.Look();

        public override Picture Photograph(Camera camera, int width, int height) => studio.Photograph(camera, width, height);
    }
}
