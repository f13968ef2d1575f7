/*
 * Downloads an XML list of promotions, picks one entry and fetches its image, then counts show
 * requests and selects the entry on every so many of them. Init starts the Load routine, which
 * waits for the list, has TryRead fill adList, Counter and isActive, chooses currentIndex and
 * tries the image. Show does nothing until a list with active set to true has been read. The
 * outcome is left in SelectedAd.
 */
using System.Xml;
using System.Xml.Linq;

namespace Torvan.Game.Services.InHouse;

[Dormant("Our own cross-promotion ads; no context binds them, so nothing creates the service.")]
public sealed class InHouseAdService : IInHouseAdService
{
    /// <summary>
    /// 262,144 and 4,194,304 bytes, the limits handed to Fetch for the list and for an image.
    /// </summary>
    public const int MaxListBytes = 256 << 10, MaxImageBytes = 4 << 20;

    readonly List<AdEntry> adList = [];
    Routine? loading;
    bool isActive;
    int currentIndex = -1, currentCounter;

    [Inject] public required Bootstrap contextView { get; init; }

    public InHouseAdShowStyle Style { get; set; }

    public bool IsInited { get; private set; }

    /// <summary>One request in so many qualifies.</summary>
    public int Counter { get; private set; }

    public AdEntry? CurrentAd => adList.ElementAtOrDefault(currentIndex);

    /// <summary>What the latest request selected, if it qualified. No screen shows it.</summary>
    public AdEntry? SelectedAd { get; private set; }

    public bool IsLoading => loading is { IsRunning: true };

    public void Init(string serverUrl)
    {
        if (IsInited)
            return;
        adList.Clear();
        // Ends a load still under way, so that two routines do not fill the same adList.
        loading?.Stop();
        loading = contextView.StartRoutine(Load($"{serverUrl}{Product.Identifier}.xml"));
    }

    public void Show()
    {
        if (!isActive)
            return;
        currentCounter++;
        // With Counter 3, requests 3, 6 and 9 select the ad and those between set null. The test
        // for 0 comes first because the remainder by 0 would throw.
        SelectedAd = Counter != 0 && currentCounter % Counter == 0 ? CurrentAd : null;
    }

    /// <summary>The list comes from outside, so it must not be able to name a file of this machine.</summary>
    static Task<byte[]> Download(string address, int maxBytes) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? Runtime.Host.Fetch(uri, maxBytes)
            : Task.FromException<byte[]>(new IOException($"\"{address}\" is not an http or https address."));

    static AdEntry ReadEntry(XNode node) => node is XElement { Name.LocalName: "ad" } ad
        ? new((int?)ad.Element("id") ?? 0, (string?)ad.Element("title") ?? "", (string?)ad.Element("image") ?? "", (string?)ad.Element("link") ?? "")
        : throw new FormatException("It holds something other than ads.");

    IEnumerator<Wait> Load(string address)
    {
        var list = Download(address, MaxListBytes);
        yield return Wait.For(list);
        if (!list.IsCompletedSuccessfully || !TryRead(list.Result) || adList.Count == 0)
            yield break;

        // An index of -1 makes the first ordered pick entry 0. The list is known to have entries
        // here, so the remainder has no zero divisor.
        currentIndex = Style == InHouseAdShowStyle.Random ? Rng.Below(0, adList.Count) : (currentIndex + 1) % adList.Count;
        var image = Download(adList[currentIndex].ImagePath, MaxImageBytes);
        yield return Wait.For(image);
        // Only success is noted; the bytes are not kept.
        adList[currentIndex].IsReady = image.IsCompletedSuccessfully;
    }

    bool TryRead(byte[] document)
    {
        try
        {
            string text = new StreamReader(new MemoryStream(document)).ReadToEnd().Trim();
            // Whitespace between elements would arrive as text nodes, which ReadEntry rejects, so
            // the reader drops it.
            using var reader = XmlReader.Create(new StringReader(text), new() { DtdProcessing = DtdProcessing.Prohibit, IgnoreWhitespace = true });
            var root = XDocument.Load(reader).Root!;
            foreach (var node in root.Nodes())
                adList.Add(ReadEntry(node));
            IsInited = true;
            Counter = int.Parse((string?)root.Attribute("counter") ?? "");
            isActive = bool.Parse((string?)root.Attribute("active") ?? "");
            return true;
        }
        catch (Exception exception) when (exception is XmlException or FormatException or OverflowException)
        {
            Log.Warning($"The list of promotions cannot be read: {exception.Message}");
            return false;
        }
    }
}
