/*
 * Plays sixty levels with fixed seeds and checks the wins, the faults and that no rewarded ad was
 * shown.
 */
using Tarnvale.Tools;

namespace Tarnvale.Tests.Tools;

public sealed class CampaignTests
{
    [Fact]
    public void AShakyHandWinsSixtyLevelsOnItsWinningsAlone()
    {
        using var game = TestGame.Launch(seed: 1);
        var campaign = new Campaign(game, seed: 1);
        campaign.Play(60);

        Assert.Equal(60, campaign.Won);
        // 48 is 0.8 of 60.
        Assert.InRange(campaign.FirstTry, 48, 60);
        Assert.Empty(game.Faults);
        Assert.Equal(0, game.StandIns.Ads.Rewarded.TimesShown);
    }
}
