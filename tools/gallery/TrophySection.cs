/*
 * Gives the gallery one 480 by 480 picture per trophy in the cabinet, framed by that trophy's own
 * bounds, so no shared camera distance has to suit them all.
 */
using Tarnvale.Content.Trophies;

namespace Tarnvale.Tools;

/// <summary>Each trophy from the front, turned a little.</summary>
public sealed class TrophySection : IGallerySection
{
    public string Folder => "trophies";

    public void Fill(GalleryFolder folder)
    {
        foreach (var trophy in TrophyCabinet.All)
        {
            folder.Picture(trophy.Name, stage =>
            {
                stage.Add(trophy.Exhibit());
                stage.Frame(trophy.Bounds, heading: 18);
                return stage.Shoot(480, 480);
            });
        }
    }
}
