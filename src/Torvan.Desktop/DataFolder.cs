namespace Torvan.Desktop;

/// <summary>Holds the player's folder for this copy of the game alone, and writes the log into it.</summary>
sealed class DataFolder : IDisposable
{
    const long LogLimit = 1 << 20;

    readonly FileStream claim;
    bool logRefused;

    public DataFolder(string? chosen)
    {
        try
        {
            FullPath = Directory.CreateDirectory(chosen ?? Default).FullName;
            File.Create(Path.Combine(FullPath, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception) || exception is ArgumentException)
        {
            throw new StartupException($"The data folder \"{chosen ?? Default}\" cannot be written: {exception.Message}", mustBeSeen: true);
        }
        try
        {
            claim = File.Open(Path.Combine(FullPath, "torvan.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            throw new StartupException($"Another copy of Torvan is already running on the data folder \"{FullPath}\".", mustBeSeen: true);
        }
        Log.Written += Write;
    }

    public string FullPath { get; }

    static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Torvan");

    public void Dispose()
    {
        Log.Written -= Write;
        claim.Dispose();
    }

    void Write(LogEntry entry)
    {
        string line = $"{entry.Level.ToString().ToLowerInvariant()} {entry.Exception?.ToString() ?? entry.Message}".ReplaceLineEndings(" | ");
        if (!Appended(line) || entry.Level != LogLevel.Info)
            Console.Error.WriteLine(line);
    }

    /// <returns>Whether the line reached torvan.log.</returns>
    bool Appended(string line)
    {
        try
        {
            SafeFile.AppendLine(Path.Combine(FullPath, "torvan.log"), $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}", LogLimit);
            return true;
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            // A full disk, or something other than a file under the name, must not stop the game: the console says so once and
            // takes the whole log for as long as the file refuses it.
            if (!logRefused)
                Console.Error.WriteLine($"warning torvan.log cannot be written; the log goes on here: {exception.Message}");
            logRefused = true;
            return false;
        }
    }
}
