using System.Diagnostics.CodeAnalysis;
using Torvan.Game.Core.Graphics;
using Torvan.Game.Core.Saving;
using Torvan.Platform;
using Torvan.Previews;

namespace Torvan.Headless;

/// <summary>
/// The whole game on a stepped clock, in a temporary folder, played with real input. Each step gives the game back, so a test
/// reads as what a player does. An error that the game logs and nobody takes fails the run when it is disposed.
/// </summary>
[SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "A test reads as steps of the game it holds, though the scenes it asks about belong to the process.")]
public sealed partial class HeadlessGame : IDisposable
{
    readonly GameSetup setup;
    readonly List<LogEntry> errors = [];

    public HeadlessGame(GameSetup setup)
    {
        this.setup = setup;
        Host = CreateHost(Directory.CreateTempSubdirectory("torvan-").FullName);
        if (setup.Services != null)
            File.WriteAllText(PathOf(ServiceSettings.FileName), setup.Services);
        setup.Host?.Invoke(Host);
        Log.Written += Note;
        Start();
        if (setup.Player != null)
            StoreReturningPlayer(setup.Player);
    }

    /// <summary>Replaced by a tool that wants to see the game.</summary>
    public static Func<string, HeadlessHost> CreateHost { get; set; } = folder => new(folder);

    public HeadlessHost Host { get; }

    /// <summary>Wrapped by a tool that wants to watch every frame.</summary>
    public Action RunFrame { get; set; } = () => Runtime.Frame();

    public List<LogEntry> Logged { get; } = [];

    public Dispatcher Dispatcher => Context.Root!.Dispatcher;

    public IPlayerModel Player => Get<IPlayerModel>();

    public IGameModel Race => Get<IGameModel>();

    public GameElement Screen => Context.Root?.Injector.Find<IScreenModel>()?.Current ?? GameElement.None;

    /// <summary>The player as the file on disk has it.</summary>
    public PlayerModel SavedPlayer
    {
        get
        {
            using var file = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(PathOf(StoredSettings.FileName)));
            return PlayerRecord.Read(file.RootElement.GetProperty(Product.Identifier).GetBytesFromBase64());
        }
    }

    /// <summary>A scene that stands by itself, a few frames after it has opened.</summary>
    public static HeadlessGame InScene(string scene, GameSetup? setup = null) => new HeadlessGame((setup ?? new()) with { Scene = scene }).Frames(3);

    public static HeadlessGame FirstStart(GameSetup? setup = null) => new HeadlessGame(setup ?? new()).WaitForGarage();

    /// <summary>A player who has played before: nothing asks for consent or offers a reward.</summary>
    public static HeadlessGame InGarage(Action<PlayerModel>? player = null, GameSetup? setup = null) =>
        FirstStart((setup ?? new()) with { Player = player ?? setup?.Player ?? (_ => { }) });

    /// <summary>A model or a service of the root context.</summary>
    public T Get<T>() => Context.Root!.Injector.Get<T>();

    public string PathOf(string fileName) => Path.Combine(Host.DataFolder, fileName);

    public HeadlessGame Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            RunFrame();
        return this;
    }

    public HeadlessGame Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * Time.FrameRate - .001f));

    public HeadlessGame WaitUntil(Func<bool> condition, float seconds = 20, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame > seconds * Time.FrameRate)
                throw new TimeoutException($"Waited {seconds} s in vain for {what}.");
            RunFrame();
        }
        return this;
    }

    public HeadlessGame WaitFor(GameElement screen, float seconds = 20) => WaitUntil(() => Screen == screen, seconds, screen.ToString()).Frames();

    public HeadlessGame WaitForGarage() => WaitFor(GameElement.GarageScreen).WaitUntil(() => World.Find("Splash") == null);

    public HeadlessGame Dispatch(object key, object? data = null)
    {
        Dispatcher.Dispatch(key, data);
        return Frames();
    }

    /// <summary>Ends the program, by quitting or as a crash would, and starts it again on the same folder.</summary>
    /// <param name="meanwhile">Runs while the program is down.</param>
    public HeadlessGame Restart(bool crash = false, Action? meanwhile = null)
    {
        Host.StartTime = Host.Now;
        if (crash)
            Runtime.Abandon();
        else
            Runtime.Stop();
        meanwhile?.Invoke();
        Start();
        return setup.Scene == SceneNames.Boot ? WaitForGarage() : Frames(3);
    }

    /// <summary>The errors logged so far, which then no longer fail the run.</summary>
    public List<string> TakeErrors()
    {
        var messages = errors.ConvertAll(entry => entry.Exception?.ToString() ?? entry.Message);
        errors.Clear();
        return messages;
    }

    public void Dispose()
    {
        Runtime.Abandon();
        Log.Written -= Note;
        Directory.Delete(Host.DataFolder, recursive: true);
        if (errors.Count > 0)
            throw new InvalidOperationException("The game logged errors:\n" + string.Join('\n', TakeErrors().Distinct().Take(5)));
    }

    void Start()
    {
        var catalogue = Everything.Catalogue();

        // The platform's assembly is named because nothing may have loaded it yet.
        var assemblies = AppDomain.CurrentDomain.GetAssemblies().Append(typeof(Sdks).Assembly);
        ProcessWideAttribute.Reset(assemblies.Where(assembly => assembly.FullName!.StartsWith(Product.Name)));
        setup.Content?.Invoke(catalogue);
        Runtime.Start(Host, catalogue, setup.Scene);
    }

    void StoreReturningPlayer(Action<PlayerModel> change)
    {
        var player = new PlayerModel();
        player.Reset();
        player.GrantStart();
        (player.Settings.Quality, player.Settings.ControlTypeSelected) = (2, true);
        player.RewardData.NextRewardTime = Host.Now.UtcDateTime.AddHours(19);
        change(player);
        StoredSettings.Set(Product.Identifier, Convert.ToBase64String(PlayerRecord.Write(player)));
        StoredSettings.Set(StoredKeys.PrivacyPolicy, 1);
        StoredSettings.Set(AutoQualityIdentifierView.StoredKey, 2);
    }

    void Note(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Level == LogLevel.Error)
            errors.Add(entry);
    }
}
