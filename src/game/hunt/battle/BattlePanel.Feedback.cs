namespace Tarnvale.Game.Hunt;

// The pop-ups and the kill banner, and the arrows that point to animals out of sight.
public sealed partial class BattlePanel
{
    private const float ScoreHeight = 469;
    private const float BannerSwing = 700;

    private readonly List<Node> invisibleenemys = new(32);
    private readonly List<int> invisibleenemysh = new(32);
    private readonly List<Node> usingarrows = new(32);
    private Sequence? waitPointTxtCR;

    /// <summary>The score pop-up. Its node carries a group, and a label lies below it.</summary>
    public required Image image_AddScore { get; init; }

    /// <summary>The bullet pop-up. Its node carries a group.</summary>
    public required Image image_AddBullet { get; init; }

    public required Label text_AddBullet { get; init; }

    /// <summary>The kill banner's amount. Its parent is the banner, whose second child is the coin.</summary>
    public required Label pointTxt { get; init; }

    /// <summary>An arrow pointing right.</summary>
    public required Template arrow { get; init; }

    /// <summary>Holds the idle arrows.</summary>
    public required Node arrowpool { get; init; }

    /// <summary>Holds the arrows at the left edge; their height is measured from the bottom of the screen.</summary>
    public required Node leftarrowf { get; init; }

    public required Node rightarrowf { get; init; }

    private Node Banner => pointTxt.Node.Parent!;

    /// <summary>The voice line for a score.</summary>
    public static void PlayScoreSound(int score)
    {
        if (score > 0)
        {
            var line = score <= 10 ? AudioType.VO_1 + (score - 1) : AudioType.VO_g1 + Math.Min((score - 11) / 10, 4);
            AudioManager.Instance.PlaySound(line);
        }
    }

    public void AddScoreTween(int score)
    {
        if (score <= 0)
        {
            return;
        }

        PlayScoreSound(score);
        Hunt.NowScore += score;
        image_AddScore.Node.FindBelow<Label>()!.Text = "+" + score.ToText();
        Flash(image_AddScore, 0.2f);

        // In to the middle, out to the left, and back to the right for the next time.
        var rect = image_AddScore.Rect;
        float posX = (Screen.Width / 2) + 150;
        rect.TweenAnchored(new Vector2(0, ScoreHeight), 0.2f).Then(() =>
            rect.TweenAnchored(new Vector2(-posX, ScoreHeight), 0.2f).Delayed(0.6f).Then(() => rect.At(posX, ScoreHeight)));
    }

    public void AddBullet(int count)
    {
        Hunt.BulletNumber += count;
        text_AddBullet.Text = "+" + count.ToText();
        Flash(image_AddBullet, 0.3f);
        AudioManager.Instance.PlaySound(AudioType.GetBullet);
    }

    public void ShowKillBanner(int money)
    {
        waitPointTxtCR?.Stop();
        waitPointTxtCR = Run(KillBanner(money));
    }

    public Node GetOneArrow()
    {
        var taken = arrowpool.Children.Count > 0 ? arrowpool.Children[0] : arrow.Create(arrowpool);
        taken.Active = true;
        usingarrows.Add(taken);
        return taken;
    }

    public void CollectOneArrow(Node used)
    {
        used.Active = false;
        used.SetParent(arrowpool, keepWorldPose: false);
        usingarrows.Remove(used);
    }

    public void CollectAllArrow()
    {
        while (usingarrows.Count > 0)
        {
            CollectOneArrow(usingarrows[0]);
        }
    }

    private static void Flash(Image popUp, float fadeSeconds)
    {
        var group = popUp.Node.Get<UiGroup>();
        group.TweenAlpha(1, fadeSeconds).Then(() => group.TweenAlpha(0, fadeSeconds).Delayed(0.8f));
    }

    private IEnumerable<Wait> KillBanner(int money)
    {
        Banner.KillTweens();
        Banner.Active = true;
        pointTxt.Text = "+" + money.ToText();
        var halfWidth = (98 + (pointTxt.Text.Length * (100f / 3))) * 0.5f;
        pointTxt.Rect.At(0.8f * halfWidth, 0);
        Banner.Children[1].Rect.At(-0.8f * halfWidth, 0);
        Banner.Rect.At(BannerSwing, -300);

        Banner.TweenLocalX(0, 0.3f).Eased(Ease.ExpoIn).Then(() => AudioManager.Instance.PlaySound(AudioType.获得钱));
        yield return Wait.Seconds(2);
        Banner.TweenLocalX(-BannerSwing, 0.3f).Eased(Ease.ExpoOut);
        yield return Wait.Seconds(0.4f);
        Hunt.CantMoveScreen = false;
        Banner.Active = false;
    }

    private IEnumerable<Wait> CheckEnemyPosIE()
    {
        var canvas = Node.FindAbove<ScreenCanvas>()!;
        while (true)
        {
            yield return Wait.EndOfFrame;
            CollectAllArrow();
            WaveManager._instance?.GetAllInvisibleAliveEnemys(invisibleenemys, invisibleenemysh);
            foreach (var height in invisibleenemysh)
            {
                var pointer = GetOneArrow();
                pointer.SetParent(height < 0 ? leftarrowf : rightarrowf, keepWorldPose: false);
                (pointer.LocalEuler, pointer.LocalScale) = (new Vector3(0, 0, height < 0 ? 180 : 0), Vector3.One);
                pointer.Rect.At(0, MathF.Abs(height) / Screen.Height * canvas.ReferenceSize.Y);
            }
        }
    }
}
