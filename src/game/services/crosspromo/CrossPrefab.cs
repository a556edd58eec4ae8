/*
 * Runs the overlay from a single call to Init, which picks the layout for the screen, builds the
 * tiles, starts a random game's video and begins the countdown. Tiles and games share one
 * position, and the position being played links the title, the highlight and the install button.
 * Clicking a tile switches all of these through ShowVideo. The close button appears only when the
 * countdown has run out, and closing destroys the node.
 */
namespace Tarnvale.Game.Services;

/// <summary>The cross-promotion overlay: one game's video, a tile for each game, an install button and a countdown. It pays nothing.</summary>
public sealed class CrossPrefab : Component
{
    public const string TilePath = "Cross/GifItem";

    private const float InterstitialSeconds = 5;
    private const float RewardSeconds = 25;
    private const float TileFrameSeconds = 0.1f;

    /// <summary>
    /// Runs parallel to the start of packageNeeds: the tile at a position shows the game at that
    /// position. It may be the shorter of the two.
    /// </summary>
    private readonly List<CrossGifItem> crossGifItems = [];
    private List<CrossPackageNeed> packageNeeds = [];
    private CrossCampaign crossCampaign;
    /// <summary>
    /// Starts at -1, which no tile has, so the first ShowVideo is never taken for a repeat.
    /// </summary>
    private int videoSetNum = -1;
    private Node? LastSelect;

    /// <summary>Seconds left of the countdown.</summary>
    private float ReduceTime;

    /// <summary>
    /// Null until the first draw, so that draw always writes the text.
    /// </summary>
    private int? shownSeconds;

    public required CrossLayout VerticalPrefab { get; init; }

    public required CrossLayout HorizontalPrefab { get; init; }

    /// <summary>This game's own package, which is never promoted; the application's unless the template sets it.</summary>
    public string PackageName { get; set; } = "";

    public CrossScreenEnum crossScreenEnum { get; private set; }

    /// <summary>The overlay has been watched to the end of its countdown.</summary>
    public bool CanGetCallBack { get; private set; }

    /// <summary>The layout that is shown.</summary>
    public CrossLayout Chosen => crossScreenEnum == CrossScreenEnum.Horizontal ? HorizontalPrefab : VerticalPrefab;

    /// <summary>
    /// Needs at least one tile, because the first position is drawn from the tiles and then used as
    /// an index into both lists.
    /// </summary>
    public void Init(CrossCampaign campaign)
    {
        Node.Persistent = true;
        crossCampaign = campaign;
        // Comes before any use of Chosen, which depends on the orientation set here. The
        // orientation is not decided again, so handlers are attached to this one layout only.
        FitToScreen();
        PackageName = PackageName.Length > 0 ? PackageName : Runtime.Host.Device.PackageId;
        packageNeeds = CrossSaveData.Instance.GamesOtherThan(PackageName);
        Chosen.btn_Download.Clicked += DownloadUrl;
        Chosen.btn_Close.Clicked += ClosePrefab;
        ShowGifItem();

        // Among the tiles, not the list: a game that the server has just added has no packs yet.
        ShowVideo(Dice.Range(0, crossGifItems.Count));
        Chosen.Prefab.Active = true;
        StartCountDown();
    }

    /// <summary>Plays a game's video and highlights its tile, unless it is playing already.</summary>
    public void ShowVideo(int position)
    {
        if (position != videoSetNum)
        {
            SetVideo(position);
            SetSelect(position);
        }
    }

    public void Complete() => CanGetCallBack = true;

    protected override void OnLateFrame()
    {
        // Equal values mean the mask is in the wrong state, so it is written only when the picture
        // appears or disappears.
        if (Chosen.VideoMask.Active == Chosen.Video.HasPicture)
        {
            Chosen.VideoMask.Active = !Chosen.Video.HasPicture;
        }
    }

    private static IEnumerable<Wait> PlayGif(CrossGifItem tile, List<Bitmap> frames)
    {
        // The list never changes, so this repeats endlessly with frames and ends at once without
        // any, leaving the icon untouched.
        while (frames.Count > 0)
        {
            tile.MyIcon.Node.Active = true;
            foreach (var frame in frames)
            {
                tile.MyIcon.Texture = frame;
                yield return Wait.Seconds(TileFrameSeconds);
            }

            // Added to the last frame's own wait, this holds it for 0.2 seconds before the loop
            // restarts.
            yield return Wait.Seconds(TileFrameSeconds);
        }
    }

    private void FitToScreen()
    {
        // A square screen counts as horizontal.
        var horizontal = Screen.Width >= Screen.Height;
        crossScreenEnum = horizontal ? CrossScreenEnum.Horizontal : CrossScreenEnum.Vertical;
        var canvas = Node.Get<ScreenCanvas>();
        canvas.ReferenceSize = horizontal ? new(Screen.Height, Screen.PortraitWidth) : new(Screen.PortraitWidth, Screen.Height);
        canvas.MatchHeight = horizontal ? 1 : 0;
    }

    private void ShowGifItem()
    {
        var gifitem = Runtime.Resources.Get<Template>(TilePath);
        // With five games listed and three ready, only the first three get tiles.
        var tiles = Math.Min(packageNeeds.Count, CrossSaveData.Instance.ReadyGames);
        for (var position = 0; position < tiles; position++)
        {
            crossGifItems.Add(gifitem.Create(Chosen.Content).Get<CrossGifItem>());
            SetImage(crossGifItems[position], position);
        }
    }

    private void SetImage(CrossGifItem tile, int position)
    {
        var game = packageNeeds[position];
        tile.GifInit(game);
        tile.MyButton.Clicked += () => ClickGif(position);
        // Frames are all decoded before the animation starts, and those that gave null are
        // dropped.
        Run(PlayGif(tile, [.. PackKind.Gif.FilesOf(game).Select(ReadFrame).OfType<Bitmap>()]));
    }

    private Bitmap? ReadFrame(string file)
    {
        try
        {
            // Without a decoder the result is null, just as for an unreadable file, but nothing is
            // logged.
            return Runtime.Host.Services.Find<IImageDecoder>()?.Decode(Path.GetFileName(file), File.ReadAllBytes(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"A tile's frame cannot be read: {exception.Message}");
            return null;
        }
    }

    private void ClickGif(int position) => ShowVideo(position);

    private void SetVideo(int position)
    {
        videoSetNum = position;
        Chosen.text_Title.Text = packageNeeds[position].game_name;
        Chosen.Video.Stop();
        // A game without video files still gets its title and highlight, while the player stays
        // stopped.
        if (PackKind.Video.FilesOf(packageNeeds[position]) is { Length: > 0 } files)
        {
            Chosen.Video.Play(Dice.Pick(files));
        }
    }

    private void SetSelect(int position)
    {
        LastSelect?.Active = false;
        LastSelect = crossGifItems[position].MySelect;
        LastSelect.Active = true;
    }

    private void StartCountDown()
    {
        ReduceTime = crossCampaign == CrossCampaign.reward ? RewardSeconds : InterstitialSeconds;
        Chosen.Image_CountDown.FillAmount = 1;
        Chosen.Image_CountDown.Node.Active = true;
        Run(CountDown());
    }

    private IEnumerable<Wait> CountDown()
    {
        // The time is reduced after the wait, so the full 5 or 25 seconds are drawn first. Exactly
        // zero still counts as running.
        for (; ReduceTime >= 0; ReduceTime -= Time.Delta)
        {
            FreshCDUI();
            yield return Wait.NextFrame;
        }

        Chosen.Image_CountDown.Node.Active = false;
        Chosen.btn_Close.Node.Active = true;
        Complete();
    }

    private void FreshCDUI()
    {
        // Halves round up: 4.5 shows 5 and 4.4 shows 4, so 0 is already on display during the last
        // moments before closing is allowed.
        var seconds = (int)MathF.Round(ReduceTime, MidpointRounding.AwayFromZero);
        if (seconds != shownSeconds)
        {
            (shownSeconds, Chosen.Text_CountDown.Text) = (seconds, seconds.ToText());
        }
    }

    private void DownloadUrl()
    {
        // The game whose video was chosen last, which need not be the one the overlay opened with.
        var game = packageNeeds[videoSetNum];
        CrossDownManager.instance.SendDownGame(game.adjust_name, crossCampaign);
        StorePage.Open(game.package_name);
    }

    private void ClosePrefab()
    {
        // The flag can be read as true only between the countdown's end and this click.
        CanGetCallBack = false;
        Node.Destroy();
    }
}
