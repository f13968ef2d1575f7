using System.Diagnostics;

namespace Torvan.Tests.Support;

/// <summary>
/// A real disk of a few hundred kilobytes over a folder, that can be filled up and whose files can be locked. It needs the right
/// to mount, which root too can lack (CAP_SYS_ADMIN, in a container or a sandbox).
/// </summary>
sealed class SmallDisk : IDisposable
{
    readonly string folder, filler;

    SmallDisk(string folder) => (this.folder, filler) = (folder, Path.Combine(folder, "filler"));

    /// <summary>Mounts the disk over the folder, with the folder's files on it, or skips the test where this process may not mount.</summary>
    public static SmallDisk Over(string folder)
    {
        var files = Directory.GetFiles(folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
        if (Refusal("mount", $"-t tmpfs -o size=300k tmpfs {folder}") is string refusal)
            Assert.Skip($"The small disk that is filled up here needs the right to mount (CAP_SYS_ADMIN), and mount was refused: {refusal}");
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
        return new(folder);
    }

    /// <summary>Leaves the room given, by default one page: too little for a save, enough to start one.</summary>
    public void Fill(int room = 4096)
    {
        using (var file = new FileStream(filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            var page = new byte[4096];
            try
            {
                while (true)
                    file.Write(page);
            }
            catch (IOException)
            {
                // Full.
            }
        }
        using (var file = File.OpenWrite(filler))
            file.SetLength(file.Length - room);
    }

    public void Empty() => File.Delete(filler);

    /// <summary>Makes a file on the disk that can be read, but neither renamed nor written over, as one that another program holds open.</summary>
    public void Lock(string name) => Assert.True(Succeeds("chattr", $"+i {Path.Combine(folder, name)}"));

    public void Unlock(string name) => Assert.True(Succeeds("chattr", $"-i {Path.Combine(folder, name)}"));

    public void Dispose()
    {
        foreach (string path in Directory.GetFiles(folder))
            Succeeds("chattr", $"-i {path}");
        Succeeds("umount", $"--lazy {folder}");
    }

    static bool Succeeds(string tool, string arguments) => Refusal(tool, arguments) == null;

    /// <returns>The first line of what the tool said when it failed; null when it succeeded.</returns>
    static string? Refusal(string tool, string arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardError = true })!;
        string said = run.StandardError.ReadToEnd().Trim();
        run.WaitForExit();
        return run.ExitCode == 0 ? null : said.Split('\n')[0];
    }
}
