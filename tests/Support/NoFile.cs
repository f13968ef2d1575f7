using System.Diagnostics;
using System.Net.Sockets;

namespace Torvan.Tests.Support;

/// <summary>What can stand under a file's name in place of a file.</summary>
static class NoFile
{
    public const string Pipe = "a pipe", Endless = "a link to endless zeros", Sink = "a link to nothing", Folder = "a folder", Socket = "a socket";

    static readonly List<System.Net.Sockets.Socket> Sockets = [];

    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case Endless or Sink:
                File.CreateSymbolicLink(path, kind == Endless ? "/dev/zero" : "/dev/null");
                return;
            case Folder:
                Directory.CreateDirectory(path);
                return;
            case Socket:
                // Closing the socket would take its file with it.
                var socket = new System.Net.Sockets.Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                Sockets.Add(socket);
                return;
        }
        // Opening a pipe that nobody writes to for reading waits until someone does, and one that nobody reads for writing the same.
        using var made = Process.Start("mkfifo", [path]);
        made.WaitForExit();
        Assert.Equal(0, made.ExitCode);
    }

    /// <summary>
    /// Lets go of whatever waits on the pipe once a start has had far longer than it takes, so that a wait fails the test rather
    /// than holding up every test after it.
    /// </summary>
    public sealed class Watch : IDisposable
    {
        static readonly TimeSpan Patience = TimeSpan.FromMinutes(1), Again = TimeSpan.FromSeconds(.1);

        readonly Timer timer;

        public Watch(string path) => timer = new(_ => Release(path), null, Patience, Again);

        /// <summary>The pipe was still there after the patience, and whatever waited on it was let go.</summary>
        public bool Released { get; private set; }

        public void Dispose() => timer.Dispose();

        void Release(string path)
        {
            // Opened both ways and closed at once, the pipe has had a reader and a writer, which ends the wait of either; a write
            // or a read after it finds nobody at the other end and fails at once.
            try
            {
                using var ends = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
                Released |= !ends.CanSeek;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // No pipe stands there, or none any more.
            }
        }
    }
}
