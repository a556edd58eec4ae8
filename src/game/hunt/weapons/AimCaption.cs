/*
 * Keeps the battle display, the animal's health bar and GameManager's targetEnemyInfo in step with
 * what is aimed at. Target looks up the animal above the aimed node and rewrites the caption only
 * when its text differs from the one shown; with no animal or no bar it releases the last one. The
 * last bar and state are remembered so that Release can close that bar later. Without a
 * BattlePanel the texts and icons are skipped, but the bar and the fields are still handled.
 */
namespace Tarnvale.Game.Hunt;

/// <summary>Names the animal under the aim on the battle display, and keeps its health bar up.</summary>
internal sealed class AimCaption
{
    private IEnemyBloodUI? lasthitc;
    private IEnemyState? lastestate;

    /// <summary>The caption on display, or null.</summary>
    private string? shown;

    public static void Place(float moneyY, float nameY)
    {
        if (BattlePanel.instance is { } display)
        {
            display.target_describe_txt.Node.Rect.AnchoredPosition = new Vector2(20, moneyY);
            display.target_describe_icon.Node.Rect.AnchoredPosition = new Vector2(-20, moneyY);
            display.Texr_Bullet.Node.Parent!.Rect.AnchoredPosition = new Vector2(0, nameY);
        }
    }

    /// <returns>True when another caption has come up, which is still to be placed.</returns>
    public bool Target(Node aimedAt)
    {
        if (aimedAt.FindAbove<IShowEnemyInfo>() is not (Component animal and IShowEnemyInfo info) || animal.Node.Find<IEnemyBloodUI>() is not { } bar)
        {
            Release();
            return false;
        }

        var isNew = info.GetInfo() != shown;
        if (isNew)
        {
            Show(shown = info.GetInfo());
        }

        bar.ShowUI();
        GameManager.Instance.targetEnemyInfo = info;
        // The fields still hold the previous animal here, so Release closes that one's bar and not
        // the new one.
        if (bar != lasthitc)
        {
            // This clears the new caption too; it comes back in the next frame.
            Release();
        }

        (lasthitc, lastestate) = (bar, animal.Node.Find<IEnemyState>());
        // A newly aimed animal gives true on two calls running: Release has set shown to null, so
        // the next call finds its caption new again.
        return isNew;
    }

    public void Release()
    {
        GameManager.Instance.targetEnemyInfo = null;
        Clear();

        // A charging animal keeps its bar.
        if (lastestate?.CurrentState != AnimalState.runtoattack)
        {
            lasthitc?.CloseUI();
        }

        (lasthitc, lastestate) = (null, null);
    }

    public void Clear()
    {
        shown = null;
        if (BattlePanel.instance is { IsDestroyed: false } display)
        {
            display.target_describe_txt.Text = display.Texr_Bullet.Text = null;
            ShowPictures(display, plate: false, isTarget: false);
        }
    }

    private static void Show(string caption)
    {
        if (BattlePanel.instance is not { } display)
        {
            return;
        }

        // The first line is compared with the target's name and the second goes into the
        // description, so a caption needs at least one line break.
        var lines = caption.Split('\n');
        (display.Texr_Bullet.Text, display.target_describe_txt.Text) = (lines[0], lines[1]);
        var target = GameManager.Instance.enemydatas?.englishName;
        var isTarget = lines[0].Equals(target, StringComparison.OrdinalIgnoreCase)
            || lines[0].Equals(target + GroundAniBase.LittleSuffix, StringComparison.OrdinalIgnoreCase);
        ShowPictures(display, plate: true, isTarget);
    }

    private static void ShowPictures(BattlePanel display, bool plate, bool isTarget)
    {
        display.Texr_Bullet.Node.Parent!.Get<Image>().Enabled = plate;
        display.target_describe_icon.Enabled = plate;
        // With the plate up just one of these two icons shows; without it, neither does.
        display.xIcon.Get<Image>().Enabled = plate && isTarget;
        display.xIcon1.Get<Image>().Enabled = plate && !isTarget;
    }
}
