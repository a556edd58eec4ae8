namespace Tarnvale.Game.Services;

/// <summary>The kind of overlay. The member's name is sent in the click report.</summary>
public enum CrossCampaign
{
    reward = 0,
    interstitial = 1,
}
