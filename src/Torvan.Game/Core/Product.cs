/*
 * Gathers the fixed names by which other code finds the product, its scenes and its stored values.
 */
namespace Torvan.Game.Core;

public static class Product
{
    /// <summary>
    /// Identifier is also the Filename of every back end.
    /// </summary>
    public const string Name = "Torvan", Identifier = "com.torvan.game";

    public static string Version { get; } = typeof(Product).Assembly.GetName().Version!.ToString(3);
}

public static class SceneNames
{
    public const string Boot = "Boot", Main = "Main", Garage = "Garage", Route = "Route", Level = "LevelScene";
}

public static class StoredKeys
{
    public const string FirstLogin = "FirstLogin", PrivacyPolicy = "PrivacyPolicy", LegacyRecord = "pellimarSave";
}
