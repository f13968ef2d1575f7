using Torvan.Editor;
using Torvan.Game;

namespace Torvan.Previews;

/// <summary>All that is compiled into the program.</summary>
public static class Everything
{
    public static Catalogue Catalogue() => new Catalogue()
        .AddGame()
        .AddEditor()
        .AddPreviews();
}
