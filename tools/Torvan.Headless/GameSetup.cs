namespace Torvan.Headless;

/// <summary>What a headless game finds when it starts.</summary>
public sealed record GameSetup
{
    public string Scene { get; init; } = SceneNames.Boot;

    /// <summary>Changes a fresh player, who is then stored as one who has played before. Without it, this is a first start.</summary>
    public Action<PlayerModel>? Player { get; init; }

    /// <summary>The text of the file of service settings.</summary>
    public string? Services { get; init; }

    /// <summary>Prepares the host, and the files in its folder.</summary>
    public Action<HeadlessHost>? Host { get; init; }

    /// <summary>Adds to what the program is built with.</summary>
    public Action<Catalogue>? Content { get; init; }
}
