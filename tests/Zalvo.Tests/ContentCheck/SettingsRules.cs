/*
 * Checks analytics events, the privacy page and the licences. The analytics rules compare the
 * configured events with the bus keys and the parameter enum. The licence rules compare the listed
 * third-party works with their text files and with the packages that the desktop program depends
 * on, read from the dependency manifest beside the tests.
 */
using System.Text.Json;
using Zalvo.Analytics;
using Zalvo.Content.Framework;
using Zalvo.Content.Settings;
using Zalvo.UI;
using static Zalvo.Tests.ContentCheck.ShippedContent;

namespace Zalvo.Tests.ContentCheck;

public class SettingsRules
{
    private static AnalyticsEventsData Analytics => All<AnalyticsEventsData>().Single();

    [Fact]
    public void EveryAnalyticsEventHasANameOfItsOwnAndATriggerThatExists()
    {
        Unique(Analytics.events.Select(config => config.key), "Event names");
        None(Analytics.triggerKeys.Except(BusPayloads.Keys), "Unknown trigger keys");
        // One of the three triggers is enough; an event with none of them is reported.
        None(
            Analytics.events.Where(config => !config.useBlackboardMessage && !config.useApplicationEvent && !config.useEventByTimer)
                .Select(config => config.key),
            "Never triggered");
        Assert.DoesNotContain(GlobalVariables.AN_InformEventSent, Analytics.triggerKeys);
    }

    [Fact]
    public void EveryParameterKindButTheDeprecatedOneIsReportedAndNoneTwiceInAnEvent()
    {
        Assert.All(Analytics.events, config => Unique(config.parameters, $"Parameters of {config.key}"));
        // Demands an exact remainder, so the test also fails when an event starts to report the
        // deprecated kind.
        Assert.Equal(
            [AnalyticsParamsType.DEPRECATED_ClickIdolsTraitsInSession],
            Enum.GetValues<AnalyticsParamsType>().Except(Analytics.events.SelectMany(config => config.parameters)));
    }

    // The privacy text promises that the game sends nothing anywhere.
    [Fact]
    public void NoPageAsksTheWeb() => None(All<PrivacyPolicy>().Select(page => page.m_Url).Where(url => url != ""), "Addresses");

    /// <summary>
    /// OfType drops the works whose text file is null, so those are not checked here.
    /// </summary>
    [Fact]
    public void EveryLicenceShipsInFull() => Assert.All(
        ThirdPartyWork.ReadAll().Select(work => work.TextFile).OfType<string>(), file => Assert.NotEmpty(AssetFiles.ReadText(file)));

    [Fact]
    public void EveryPackageThatShipsIsOnTheLicencesPage()
    {
        using var manifest = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Zalvo.Tests.deps.json")));
        // Manifest entries are named like Name/version; the part before the slash is the key, to
        // match the names under dependencies.
        var libraries = manifest.RootElement.GetProperty("targets").EnumerateObject().Last().Value.EnumerateObject()
            .ToDictionary(library => library.Name.Split('/')[0], library => library.Value);
        string[] covered = ["Zalvo", .. ThirdPartyWork.ReadAll().SelectMany(work => work.Packages)];

        // Starts from the desktop program, so packages that only the tests use need no licence
        // entry.
        var shipped = NeededBy("Zalvo.Desktop").ToArray();
        // Shows that the walk reached real packages, as an empty list would pass the next check.
        Assert.Contains("SkiaSharp", shipped);
        // Matches by prefix: Zalvo also covers Zalvo.Content, and a listed package covers those
        // whose names begin with its own.
        None(shipped.Where(package => !covered.Any(package.StartsWith)), "Packages with no licence listed");

        // Collects dependencies of dependencies; a library without any ends the recursion.
        IEnumerable<string> NeededBy(string library) => libraries[library].TryGetProperty("dependencies", out var needs)
            ? needs.EnumerateObject().SelectMany(need => NeededBy(need.Name).Append(need.Name)).Distinct()
            : [];
    }
}
