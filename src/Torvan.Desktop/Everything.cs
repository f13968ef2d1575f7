using Torvan.Editor;
using Torvan.Game;
using Torvan.Previews;

namespace Torvan.Desktop;

/// <summary>All that is compiled into the program.</summary>
public static class Everything
{
    public static Catalogue Catalogue() => new Catalogue()
        .AddGame()
        .AddEditor()
        .AddPreviews();
}
