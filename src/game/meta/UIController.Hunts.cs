namespace Tarnvale.Game.Meta;

// What the home screen does on the way into a hunt and back.
public sealed partial class UIController
{
    private const float StageSlide = -300;
    private const float TabBarSlide = -156;

    /// <summary>A preview of each map.</summary>
    public required IReadOnlyList<Texture> rt { get; init; }

    /// <summary>The current map's preview.</summary>
    public required Image image { get; init; }

    /// <summary>The previous map's.</summary>
    public required Image image1 { get; init; }

    /// <summary>The next map's.</summary>
    public required Image image2 { get; init; }

    /// <summary>The stage caption.</summary>
    public required Label chapter { get; init; }

    /// <summary>The map camera's node.</summary>
    public required Node SceneCamera { get; init; }

    /// <summary>The top bar.</summary>
    public required Node UPobj { get; init; }

    /// <summary>The rest of what is hidden with the top bar during a hunt.</summary>
    public required Node buguang { get; init; }

    /// <summary>The tab bar.</summary>
    public required Node tr_DownPanel { get; init; }

    /// <summary>The black cover of a map change.</summary>
    public required Image blackBg { get; init; }

    /// <summary>The overlay of a caught player.</summary>
    public required UiGroup M_GameFailedCanvasGroup { get; init; }

    /// <summary>Takes every touch while that overlay is up.</summary>
    public required Image M_GameFailedImage { get; init; }

    public required Image M_FailImage { get; init; }

    /// <summary>Shows a trophy that has just been won.</summary>
    public required Image rawImage_Trophy { get; init; }

    /// <summary>The burst behind it.</summary>
    public required ParticleEffect Guang { get; init; }

    /// <summary>Sets the three map previews for the current level.</summary>
    public void ChengRt()
    {
        var map = Stages.MapOf(GameManager.Instance.nowLevel);
        image.Texture = rt[map];
        image1.Texture = rt[(map + Stages.MapCount - 1) % Stages.MapCount];
        image2.Texture = rt[(map + 1) % Stages.MapCount];
    }

    public void ShowTopBar(bool shown) => buguang.Active = UPobj.Active = shown;

    public void HideDownPanel(float time) => Slide(StageSlide, TabBarSlide, time);

    public void ShowDownPanel(float time)
    {
        Slide(0, 0, time);
        ShowFailedOverlay(false);
    }

    public void GameFailedExit() => ShowFailedOverlay(true);

    /// <summary>The live picture of a trophy, by its id.</summary>
    public Texture? TrophyPicture(int index)
    {
        var display = Trophies.list_DisplayTrophy[index - 1];
        display.Active = true;
        return display.FindBelow<Camera>()?.Target;
    }

    /// <summary>Shows off a won trophy once the player is back on the home screen.</summary>
    public void ShowTrophy(int index) => Run(WhenHome(() => GameManager.Instance._getTrophy, () =>
    {
        var picture = rawImage_Trophy.Node;
        GameManager.Instance._getTrophy = false;
        Guang.Play();
        (picture.Rect.AnchoredPosition, picture.LocalScale) = (Vector2.Zero, Vector3.Zero);
        rawImage_Trophy.Texture = TrophyPicture(index);
        picture.TweenScale(1.5f, 0.7f).Then(() => picture.TweenScale(0, 0.5f).Delayed(0.2f).Then(() => StopFilmingTrophy(index)));
    }));

    // An open shelf shows the same picture, and switches the display off itself when it closes.
    private void StopFilmingTrophy(int index) => Trophies.list_DisplayTrophy[index - 1].Active &= TabObject(HomeTab.Trophies).Active;

    private void Slide(float stageY, float tabBarY, float seconds)
    {
        Stage.image_BlackBg.Rect.TweenAnchored(new Vector2(0, stageY), seconds);
        tr_DownPanel.Rect.TweenAnchored(new Vector2(0, tabBarY), seconds);
    }

    private void ShowFailedOverlay(bool shown) =>
        (M_GameFailedCanvasGroup.Alpha, M_GameFailedImage.AcceptsTouches, M_FailImage.Enabled) = (shown ? 1 : 0, shown, shown);
}
