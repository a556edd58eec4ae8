/*
 * Checks when ads may load, depending on whether consent is reported to apply. Where it applies,
 * loading waits for an answer in MaxAskPanel; elsewhere it starts without a question. Both tests
 * end in AssertSettled, which compares the stored answer, what the ads were told and the number of
 * loads.
 */
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Services;

public sealed class AdConsentTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void WhereConsentAppliesAdsWaitForTheAnswerAndItIsAskedOnce(bool allow, int stored)
    {
        using var game = TestGame.Launch(settings: ("AdConsent", "Applies"));
        var (ads, dialog) = (game.StandIns.Ads, game.Panel<MaxAskPanel>());
        // Two seconds without an answer show that loading really waits and is not just late.
        game.RunSeconds(2);
        Assert.Equal((0, 0, false, false), (ads.Rewarded.LoadsAsked, ads.Interstitial.LoadsAsked, ads.IsAgeRestrictedUser, ads.DoNotSell));

        game.Click(allow ? dialog.btn_Yes : dialog.btn_No);
        Assert.Equal((1, 1, allow, false), (ads.Rewarded.LoadsAsked, ads.Interstitial.LoadsAsked, ads.HasUserConsent, dialog.IsShown));

        // After a relaunch the stored answer must be passed on without the panel: 1 for yes, -1
        // for no.
        game.Relaunch();
        AssertSettled(game, stored, allow);
    }

    [Theory]
    [InlineData("DoesNotApply", 2)]
    [InlineData("Unknown", 0)]
    public void ElsewhereAdsLoadWithoutAQuestion(string reported, int stored)
    {
        using var game = TestGame.Launch(settings: ("AdConsent", reported));
        AssertSettled(game, stored, told: null);
    }

    /// <summary>
    /// A null for told means that the ads were given no consent value at all, which differs from a
    /// refusal. One load per format is what a settled launch asks for.
    /// </summary>
    private static void AssertSettled(TestGame game, int stored, bool? told)
    {
        var ads = game.StandIns.Ads;
        Assert.False(game.IsShown<MaxAskPanel>());
        Assert.Equal((stored, told), (game.Save.AllowUserConsent, ads.HasUserConsent));
        Assert.Equal((1, 1), (ads.Rewarded.LoadsAsked, ads.Interstitial.LoadsAsked));
    }
}
