/*
 * Runs the in-house ad service against a loopback server and checks which entry of an XML list it
 * selects. List and Ad write the list, Load serves it, starts the service and plays frames until
 * loading ends, and Request shows an ad and reads the selected id. One service lives through a
 * whole test, so what an earlier Load left behind carries into the next one.
 */
using Torvan.Game.Services.InHouse;

namespace Torvan.Tests.Game.Services;

public sealed class InHouseAdTests : IDisposable
{
    /// <summary>
    /// TRUE in capitals also checks that the case of the flag does not matter. The space at the end
    /// keeps the last quote apart from the closing ones of the raw string.
    /// </summary>
    const string ListName = Product.Identifier + ".xml", Active = """counter="3" active="TRUE" """;

    readonly LoopbackServer server = new();
    readonly HeadlessGame game = HeadlessGame.InGarage();
    /// <summary>
    /// Field initialisers run from top to bottom, so the game must be declared first: the service
    /// comes from the injector of the context that it opens.
    /// </summary>
    readonly InHouseAdService service = Context.Root!.Injector.Create<InHouseAdService>();

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void After_a_failed_try_the_list_loads_once_and_every_third_request_selects_its_first_entry()
    {
        // Nothing is served under the list's name yet, so this try has to fail, and the next Load
        // shows that the service can recover.
        Assert.False(Load().IsInited);

        Load(List(Active, Ad(7, server.Serve("seven.png", "pixels")) + Ad(8, "")));
        // This list must be ignored, since one has already loaded: the name expected below is
        // still Game 7, not Game 9.
        Load(List(Active, Ad(9, "")));

        Assert.Equal(("Game 7", true), (service.CurrentAd!.Name, service.CurrentAd.IsReady));
        // With counter="3", requests 1 and 2 select nothing and request 3 selects entry 7. The
        // count then starts afresh, and request 6 selects 7 again, not 8.
        Assert.Equal([null, null, 7, null, null, 7], Modelling.Each(6, _ => Request()));
    }

    [Theory]
    [InlineData("""counter="1" active="false" """, "", true)]
    [InlineData("""counter="0" active="true" """, "", true)]
    [InlineData("""counter="often" active="true" """, "", true)]
    [InlineData("""counter="1" active="true" """, "<banner/>", false)]
    [InlineData("""counter="1" active="true" """, "<ad>", false)]
    public void A_list_that_is_switched_off_or_faulty_selects_nothing(string attributes, string tail, bool isInited)
    {
        // A sound entry always precedes the tail, so an empty selection cannot come from an empty
        // list.
        Load(List(attributes, Ad(1, "") + tail));

        // A list that is off or has a useless counter still counts as loaded, whereas a wrong or
        // unclosed element makes the load itself fail.
        Assert.Equal((isInited, null), (service.IsInited, Request()));
    }

    [Fact]
    public void A_list_can_reach_neither_entities_nor_files_and_must_not_be_huge()
    {
        File.WriteAllText(game.PathOf("secret"), "pixels");
        string file = new Uri(game.PathOf("secret")).AbsoluteUri;

        Assert.False(Load($"""<!DOCTYPE ads [<!ENTITY x SYSTEM "{file}">]><ads {Active}>{Ad(1, "&x;")}</ads>""").IsInited);
        // The title is ordinary, but the image text alone fills the limit, so the markup around it
        // takes the list over.
        Assert.False(Load(List(Active, Ad(1, new('x', InHouseAdService.MaxListBytes)))).IsInited);
        // Here the list itself loads. Only the image stays unready, though the file exists and
        // holds the same text as the image served in the first test.
        Assert.False(Load(List(Active, Ad(1, file))).CurrentAd!.IsReady);
    }

    /// <summary>
    /// The blank line and space before the XML declaration break strict XML, so the service has to
    /// cope with them for any list here to load.
    /// </summary>
    static string List(string attributes, string ads) => $"\n <?xml version=\"1.0\"?>\n<ads {attributes}>\n{ads}</ads>\n";

    static string Ad(int id, string image) => $"<ad><id>{id}</id><title>Game {id}</title><image>{image}</image><link>https://torvan.example</link></ad>\n";

    InHouseAdService Load(string? list = null)
    {
        if (list != null)
            server.Serve(ListName, list);
        service.Init(server.AddressOf(""));
        game.WaitForNetwork(() => !service.IsLoading);
        return service;
    }

    int? Request()
    {
        service.Show();
        return service.SelectedAd?.Id;
    }
}
