/*
 * Runs the game's configuration reader against a local test server and checks the fields it fills,
 * the copy of the document it stores and the way on to the menu. A test first sets the server's
 * answers and the link through the rig, then starts it, waits until the configuration is read and,
 * where pictures matter, until they have settled, and only then asserts. Expected lists the fields
 * in the order in which the parse fills them, so the fault tests need one index to tell the fields
 * that hold document values from those still at their initial value. xUnit builds a new instance
 * for each case, so each has its own rig.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Engine.Tests.Device;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Config;
using MotoStunt.Game.Core;
using MotoStunt.Game.Tests.Ads;

namespace MotoStunt.Game.Tests.Config;

/// <summary>The configuration reader against a real server on 127.0.0.1: what it keeps, what it stores, and how every fault ends.</summary>
public sealed class ConfigReaderTests : IDisposable
{
    private readonly AdLayerRig _rig = new();

    /// <summary>
    /// xUnit calls this after a failed case too, so the rig is released even when an assertion
    /// throws.
    /// </summary>
    public void Dispose() => _rig.Dispose();

    /// <summary>The field values after a complete parse of the sound test document, by field name.</summary>
    private static IReadOnlyDictionary<string, object?> Fields(QuorvelXMLReader r, AdScript ads) => new Dictionary<string, object?>
    {
        ["MenuAdImageUrl"] = r.MenuAdImageUrl, ["MenuAdImageLink"] = r.MenuAdImageLink,
        ["ExitAdImageUrl"] = r.ExitAdImageUrl, ["ExitAdImageLink"] = r.ExitAdImageLink,
        ["MenuAdActive"] = r.MenuAdActive, ["AdsActive"] = r.AdsActive, ["AdScript.AdtoAdDelay"] = ads.AdtoAdDelay,
        ["LC_delay"] = r.LC_delay, ["LF_Delay"] = r.LF_Delay, ["moreGamesIconsActive"] = r.moreGamesIconsActive,
        ["internalAdsActive"] = r.internalAdsActive, ["OneSignalId"] = r.OneSignalId,
        ["RateLevelNum"] = r.RateLevelNum, ["RateDescriptionText"] = r.RateDescriptionText,
        ["AdsOrderValue"] = r.AdsOrderValue, ["ShareLevelNum"] = r.ShareLevelNum, ["ShareDescriptionText"] = r.ShareDescriptionText,
        ["showAdFromIndex"] = r.showAdFromIndex, ["MoreGamesImgUrl1"] = r.MoreGamesImgUrl1, ["MoreGamesImgUrl2"] = r.MoreGamesImgUrl2,
        ["MoreGamesImgLink1"] = r.MoreGamesImgLink1, ["MoreGamesImgLink2"] = r.MoreGamesImgLink2,
        ["moreGamesIconUrl_1"] = r.moreGamesIconUrl_1, ["moreGamesIconLink_1"] = r.moreGamesIconLink_1,
        ["moreGamesIconUrl_2"] = r.moreGamesIconUrl_2, ["moreGamesIconLink_2"] = r.moreGamesIconLink_2,
    };

    /// <summary>What each field holds after the sound document, in table order.</summary>
    private static readonly (string Field, object Value)[] Expected =
    [
        ("MenuAdImageUrl", "menu.bmp"), ("MenuAdImageLink", "https://example.com/menu"), ("ExitAdImageUrl", "exit.bmp"),
        ("ExitAdImageLink", "https://example.com/exit"), ("MenuAdActive", 1), ("AdsActive", 1), ("AdScript.AdtoAdDelay", 30),
        ("LC_delay", 1.5f), ("LF_Delay", 2.5f), ("moreGamesIconsActive", 1), ("internalAdsActive", 1), ("OneSignalId", "test-onesignal"),
        ("RateLevelNum", "3_7_12_15"), ("RateDescriptionText", "Rate us!"), ("AdsOrderValue", "0_1_2"), ("ShareLevelNum", "2_5"),
        ("ShareDescriptionText", "Share us!"), ("showAdFromIndex", "2"), ("MoreGamesImgUrl1", "more1.bmp"), ("MoreGamesImgUrl2", "more2.bmp"),
        ("MoreGamesImgLink1", "https://example.com/more1"), ("MoreGamesImgLink2", "https://example.com/more2"),
        ("moreGamesIconUrl_1", "icon1.bmp"), ("moreGamesIconLink_1", "https://example.com/icon1"),
        ("moreGamesIconUrl_2", "icon2.bmp"), ("moreGamesIconLink_2", "https://example.com/icon2"),
    ];

    /// <summary>The value a field has before any parse (the ad component's scene value for the pacing delay).</summary>
    private static object? Initial(string field) => field switch
    {
        "AdScript.AdtoAdDelay" => new AdScript().AdtoAdDelay,
        "MenuAdActive" or "AdsActive" or "moreGamesIconsActive" or "internalAdsActive" => 0,
        "LC_delay" or "LF_Delay" => 0f,
        _ => null,
    };

    /// <summary>
    /// The wanted values stand as literals in Expected and are not taken from TestConfig.Sound, so
    /// a changed sound value has to be changed in both places.
    /// </summary>
    [Fact]
    public void ACompleteDocumentSetsEveryFieldStoresItsCopyAndDeliversAllSixPictures()
    {
        var xml = new TestConfig().Xml();
        _rig.Serve(xml);
        _rig.Start();
        _rig.UntilConfigurationRead();
        _rig.UntilPicturesSettled();

        // Fields copies the values at the moment of the call, so it has to come after the waits;
        // taken earlier, it would hold initial values.
        var fields = Fields(_rig.Reader, _rig.Ads);
        // Equals on boxed values compares the type as well: 1.5f matches only a float, and a field
        // turned from int to float would fail here with the same number in it.
        foreach (var (field, value) in Expected) Assert.True(Equals(value, fields[field]), $"{field}: {fields[field]} instead of {value}");
        // The underscore lists are kept twice: RateLevelNum holds the text "3_7_12_15" and
        // RateData the numbers 3, 7, 12 and 15 split from it.
        Assert.Equal([3f, 7f, 12f, 15f], _rig.Reader.RateData);
        Assert.Equal([0f, 1f, 2f], _rig.Reader.adsOrderData);
        Assert.Equal([2f, 5f], _rig.Reader.ShareData);
        Assert.True(_rig.Reader.LastReport!.Complete, _rig.Reader.LastReport.Fault?.ToString());
        // Equality with the served text shows that the copy is the document as it came, ignored
        // element included, and not one written anew from the parsed fields.
        Assert.Equal(xml, File.ReadAllText(_rig.StoredCopy));
        Assert.False(File.Exists(_rig.StoredCopy + ".part"), "the copy's temporary file was left behind");

        var ads = _rig.Ads;
        var pictures = new[] { ads.MenuAdImage!.Sprite, ads.ExitAdImage!.Sprite, ads.MoreGamesImg1!.Sprite, ads.MoreGamesImg2!.Sprite,
            _rig.Reader.moreGamesIcon1Sprite, _rig.Reader.moreGamescon2Sprite };
        // One shade for each picture, in the order of the list above. As all six differ, a picture
        // delivered to the wrong place shows: the exit picture in the menu's place would give 80
        // instead of 40.
        byte[] shades = [40, 80, 120, 160, 200, 240];
        for (var i = 0; i < pictures.Length; i++)
        {
            Assert.True(pictures[i] is not null, $"picture {i} did not arrive");
            Assert.Equal((8, 4), (pictures[i]!.Texture.Width, pictures[i]!.Texture.Height));
            Assert.Equal(shades[i], pictures[i]!.Texture.Pixels[0]);
            Assert.Equal(System.Numerics.Vector2.Zero, pictures[i]!.Pivot);
        }
    }

    // The document moved to /moved/: its pictures are read beside it there, not beside the address asked for.
    [Fact]
    public void RelativePictureAddressesAreReadAgainstWhereTheRedirectLed()
    {
        _rig.Serve(new TestConfig().Xml(), "/moved/AdsetupXML.xml");
        // Shade 99 marks the picture beside the moved document; the ordinary menu picture has 40,
        // so the first pixel tells which of the two addresses was read.
        _rig.Server.Reply("/moved/menu.bmp", 200, TestPictures.Bmp(8, 4, 99, 10, 10));
        _rig.Server.Redirect("/AdsetupXML.xml", "/moved/AdsetupXML.xml");
        // The reader is given the old address before the start, so its download has to pass
        // through the redirect.
        _rig.Link(_rig.Server.Url("/AdsetupXML.xml"));
        _rig.Start();
        _rig.UntilConfigurationRead();
        _rig.UntilPicturesSettled();
        // FinalUrl is the address after the redirect, and the base against which "menu.bmp" is
        // resolved.
        Assert.Equal(_rig.Server.Url("/moved/AdsetupXML.xml"), _rig.Reader.www!.FinalUrl);
        Assert.Equal(99, _rig.Ads.MenuAdImage!.Sprite!.Texture.Pixels[0]);
    }

    [Fact]
    public void ADocumentOpenedByTwoByteOrderMarksIsCompleteForTheGameAndForConfigCheck()
    {
        // GetBytes adds no mark of its own, so the document opens with exactly two. A decoder that
        // drops only one leaves U+FEFF before the XML declaration, and an XML parser refuses text
        // there.
        var bytes = new byte[] { 0xEF, 0xBB, 0xBF, 0xEF, 0xBB, 0xBF }.Concat(System.Text.Encoding.UTF8.GetBytes(new TestConfig().Xml())).ToArray();
        _rig.Serve("");
        // Sets the answer as raw bytes, so that the marks arrive exactly as built above. It comes
        // after Serve because this is the answer the test needs at that address.
        _rig.Server.Reply("/AdsetupXML.xml", 200, bytes, "text/xml");
        _rig.Start();
        _rig.UntilConfigurationRead();
        Assert.True(_rig.Reader.LastReport!.Complete, _rig.Reader.LastReport.Fault?.ToString());

        // ConfigCheck reads the same bytes from a file, so the check and the game are held to the
        // same verdict on one document.
        var file = Path.Combine(_rig.DataDir, "two-marks.xml");
        File.WriteAllBytes(file, bytes);
        var output = new StringWriter();
        Assert.True(ConfigCheck.Run(file, output) == ConfigCheck.Complete, output.ToString());
    }

    /// <summary>
    /// The attribute column uses the document's names and the last two columns the names in
    /// Expected, which can differ: LC_Delay fills LC_delay. Those last two are neighbours in
    /// Expected: with adDelay "30s", AdsActive is the last field kept and AdScript.AdtoAdDelay the
    /// first left alone. A wrong root stops before any section, so it has no section, attribute or
    /// kept field. In "4__9" the piece between the underscores is empty, and that alone stops the
    /// parse.
    /// </summary>
    public static TheoryData<string, TestConfig, string?, string?, string?, string?> Faults => new()
    {
        // case, document, section and attribute where it stops, last field kept, first field left initial
        { "wrong root", new TestConfig { Root = "OtherGames" }, null, null, null, "MenuAdImageUrl" },
        { "missing section", new TestConfig { WithoutSection = "RateUs" }, "RateUs", null, "OneSignalId", "RateLevelNum" },
        { "missing attribute", new TestConfig { WithoutAttribute = "internalAdsActive" }, "AdId_Details", "internalAdsActive", "moreGamesIconsActive", "internalAdsActive" },
        { "integer that does not convert", new TestConfig().With("adDelay", "30s"), "AdId_Details", "adDelay", "AdsActive", "AdScript.AdtoAdDelay" },
        { "decimal with a comma", new TestConfig().With("LC_Delay", "1,5"), "AdId_Details", "LC_Delay", "AdScript.AdtoAdDelay", "LC_delay" },
        { "empty list piece", new TestConfig().With("ShareLevelNum", "4__9"), "ShareUs", "ShareLevelNum", "AdsOrderValue", "ShareLevelNum" },
        { "list piece that is no number", new TestConfig().With("RateLevelNum", "3_x"), "RateUs", "RateLevelNum", "OneSignalId", "RateLevelNum" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultStopsTheParseKeepingEverythingBeforeItAndLeavingEverythingAfterItInitial(
        string name, TestConfig document, string? section, string? attribute, string? lastKept, string? firstInitial)
    {
        _rig.Serve(document.Xml());
        _rig.Start();
        _rig.UntilConfigurationRead();
        var fault = _rig.Reader.LastReport!.Fault;
        Assert.True(fault is not null, $"{name}: the parse did not stop");
        // A missing section is reported without an attribute; a missing or unusable attribute is
        // reported with both names.
        Assert.Equal((section, attribute), (fault.Section, fault.Attribute));

        var fields = Fields(_rig.Reader, _rig.Ads);
        // For RateLevelNum the index is 12: fields 0 to 11 must hold document values, and those
        // from 12 on their initial ones. The faulty field belongs to the second group, so a list
        // that does not convert must leave even its text field unset.
        var stop = firstInitial is null ? Expected.Length : Array.FindIndex(Expected, e => e.Field == firstInitial);
        for (var i = 0; i < Expected.Length; i++)
        {
            var (field, value) = Expected[i];
            var wanted = i < stop ? value : Initial(field);
            Assert.True(Equals(wanted, fields[field]), $"{name}: {field} is {fields[field] ?? "absent"}, wanted {wanted ?? "absent"}");
        }
        if (lastKept is not null) Assert.Equal(lastKept, Expected[stop - 1].Field);
        // A faulty document must not keep the player from the menu, so the check that opens it has
        // to be pending after a stopped parse too.
        Assert.True(_rig.Reader.IsCallPending(_rig.Reader.CheckForMenuScene), $"{name}: the menu-scene check was not scheduled");
    }

    /// <summary>
    /// The parse stops at internalAdsActive, which comes after the menu and exit picture addresses
    /// but before those of the more-games pictures. Only the addresses already read can lead to a
    /// download.
    /// </summary>
    [Fact]
    public void AMissingInternalAdsSwitchStillLoadsTheMenuAndExitPicturesAndOpensTheMenu()
    {
        _rig.Serve(new TestConfig { WithoutAttribute = "internalAdsActive" }.Xml());
        _rig.Start();
        _rig.UntilConfigurationRead();
        _rig.UntilPicturesSettled();
        Assert.NotNull(_rig.Ads.MenuAdImage!.Sprite);
        Assert.NotNull(_rig.Ads.ExitAdImage!.Sprite);
        Assert.Null(_rig.Ads.MoreGamesImg1!.Sprite);
        // The limit of 8 leaves room for the five seconds that pass before the menu-scene check.
        _rig.RunUntil(() => _rig.Game.Scene.Name == SceneNames.MenuScene, 8f, "menu");
    }

    /// <summary>
    /// The test below sets answers for three of these paths; /missing.xml gets none there and
    /// relies on how the server treats an unknown path.
    /// </summary>
    public static TheoryData<string, string> FailedDownloads => new()
    {
        { "server error", "/missing.xml" },
        { "cut-off body", "/cut.xml" },
        { "body over the size limit", "/big.xml" },
        { "endless body", "/endless.xml" },
    };

    [Theory]
    [MemberData(nameof(FailedDownloads))]
    public void AFailedDownloadStoresAndReadsNothingAndTheMenuOpensFiveSecondsLater(string name, string path)
    {
        // The server announces 4000 bytes and sends 300, so the body ends before its stated
        // length.
        _rig.Server.CutOff("/cut.xml", announced: 4000, sent: 300);
        // (1 << 20) + 1 is 1,048,577 bytes, a single byte more than 1 MiB.
        _rig.Server.Reply("/big.xml", 200, new byte[(1 << 20) + 1], "text/xml");
        _rig.Server.Stream("/endless.xml", 3 << 20);
        _rig.Link(_rig.Server.Url(path));
        _rig.Start();
        var readAt = _rig.UntilConfigurationRead();
        Assert.False(_rig.Reader.www!.Succeeded, $"{name}: the download did not fail");
        AssertNothingRead(name);
        // The limit of 6 is above the five-second delay, so a menu that opens slightly late is
        // judged by the closer check below and not by this wait.
        _rig.RunUntil(() => _rig.Game.Scene.Name == SceneNames.MenuScene, 6f, name);
        var opened = _rig.Now - readAt;
        // The scene can change only as frames run, hence a tolerance of two and a half frames. The
        // absolute difference makes a menu that opens too early fail as well.
        Assert.True(Math.Abs(opened - QuorvelXMLReader.MenuCheckDelay) < 2.5f * AdLayerRig.Frame, $"{name}: menu opened {opened:0.000} s after the download ended");
    }

    [Fact]
    public void AServerThatStallsPastTheTimeOutIsAFailedDownload()
    {
        // The time-out is passed in when the rig is built, so this test needs a rig of its own
        // instead of _rig.
        using var rig = new AdLayerRig(new HttpLimits { TotalTimeout = TimeSpan.FromSeconds(0.5) });
        rig.Server.Stall("/stall.xml");
        rig.Link(rig.Server.Url("/stall.xml"));
        rig.Start();
        // The stall holds real time, not game time: the wait is capped in real time, well past the time-out.
        rig.UntilConfigurationRead();
        // The error text tells a time-out from the other ways in which a download fails.
        Assert.Contains("timed out", rig.Reader.www!.Error);
        Assert.Null(rig.Reader.LastReport);
        Assert.True(rig.Reader.IsCallPending(rig.Reader.CheckForMenuScene), "no menu-scene check after the time-out");
    }

    [Fact]
    public void ADocumentWithADtdIsRefusedAndItsEntitiesAreNeverExpanded()
    {
        // Splitting at the first line break, into two parts at most, drops the XML declaration
        // that Xml writes. The new text brings its own, and a second one further down would make
        // the document malformed for another reason than the DTD.
        var xml = "<?xml version=\"1.0\"?>\n<!DOCTYPE QuorvelGames [<!ENTITY secret SYSTEM \"file:///etc/hostname\"><!ENTITY word \"expanded\">]>\n" +
                  new TestConfig().With("onesigID", "&word;&secret;").Xml().Split('\n', 2)[1];
        _rig.Serve(xml);
        _rig.Start();
        _rig.UntilConfigurationRead();
        var fault = _rig.Reader.LastReport!.Fault!;
        // As with a wrong root, the stop comes before any section; the reason checked next tells
        // the two apart.
        Assert.True(fault is { Section: null }, $"the DTD was not refused: {fault}");
        Assert.Contains("DTD", fault.Reason);
        // The shorter check is used because a refused document does leave a report, whereas a
        // failed download leaves none.
        AssertNothingReadIntoFields("DTD");
    }

    [Fact]
    public void AStoredCopyThatCannotBeWrittenIsAFailedDownloadNotACrash()
    {
        _rig.Serve(new TestConfig().Xml());
        Directory.CreateDirectory(_rig.StoredCopy); // a folder where the copy should go: the move over it fails
        _rig.Start();
        _rig.UntilConfigurationRead();
        // The download succeeded, so the failed store alone explains the missing report: storing
        // comes first, and without a stored copy the document is not parsed.
        Assert.True(_rig.Reader.www!.Succeeded);
        AssertNothingRead("unwritable copy");
        Assert.True(_rig.Reader.IsCallPending(_rig.Reader.CheckForMenuScene), "no menu-scene check after the failed store");
    }

    /// <summary>
    /// A null LastReport means that no parse took place, which is more than a parse that kept
    /// nothing.
    /// </summary>
    private void AssertNothingRead(string name)
    {
        Assert.Null(_rig.Reader.LastReport);
        AssertNothingReadIntoFields(name);
    }

    private void AssertNothingReadIntoFields(string name)
    {
        var fields = Fields(_rig.Reader, _rig.Ads);
        foreach (var (field, _) in Expected)
            Assert.True(Equals(Initial(field), fields[field]), $"{name}: {field} is {fields[field]}, wanted its initial value");
        // The number lists are not among the Fields, so they are checked on their own.
        Assert.Null(_rig.Reader.RateData);
        Assert.Null(_rig.Reader.adsOrderData);
    }
}
