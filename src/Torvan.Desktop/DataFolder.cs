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
        string lockPath = Path.Combine(FullPath, "torvan.lock");
        try
        {
            claim = File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            throw new StartupException(IsHeldElsewhere(exception)
                ? $"Another copy of Torvan is already running on the data folder \"{FullPath}\"."
                : $"{WhatStandsAt(lockPath)} stands at \"{lockPath}\", where the game keeps its lock, so the game cannot start: {exception.Message}",
                mustBeSeen: true);
        }
        Log.Written += Write;
    }

    public string FullPath { get; }

    static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Torvan");

    /// <summary>
    /// Whether the lock was refused only because another process holds it. Windows reports a file that is open elsewhere without
    /// sharing; on Unix, .NET takes a lock on the file for <see cref="FileShare.None"/>, and a lock that is taken gives its error
    /// number, EWOULDBLOCK, which is 11 on Linux and 35 on macOS.
    /// </summary>
    static bool IsHeldElsewhere(Exception exception)
    {
        const int SharingViolation = 32, LockViolation = 33, LinuxWouldBlock = 11, MacWouldBlock = 35;
        int code = exception.HResult & 0xFFFF;
        return exception is IOException && (OperatingSystem.IsWindows()
            ? code is SharingViolation or LockViolation
            : code == (OperatingSystem.IsLinux() ? LinuxWouldBlock : MacWouldBlock));
    }

    static string WhatStandsAt(string path) => new FileInfo(path) switch
    {
        _ when Directory.Exists(path) => "A folder",
        { LinkTarget: not null } link when !LeadsToAFile(link) => "A link that leads nowhere",
        { Exists: true } => "A file that cannot be written",
        _ => "Something that cannot be opened",
    };

    /// <summary>A link to itself counts as a file for <see cref="File.Exists"/>, and only following it to its end tells.</summary>
    static bool LeadsToAFile(FileInfo link)
    {
        try
        {
            return link.ResolveLinkTarget(returnFinalTarget: true) is { Exists: true };
        }
        catch (IOException)
        {
            return false;
        }
    }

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
