namespace Tarnvale.Game.Services;

/// <summary>The cross-promotion overlay: one game's video, a tile for each game, an install button and a countdown. It pays nothing.</summary>
public sealed class CrossPrefab : Component
{
    public const string TilePath = "Cross/GifItem";

    private const float InterstitialSeconds = 5;
    private const float RewardSeconds = 25;
    private const float TileFrameSeconds = 0.1f;

    private readonly List<CrossGifItem> crossGifItems = [];
    private List<CrossPackageNeed> packageNeeds = [];
    private CrossCampaign crossCampaign;
    private int videoSetNum = -1;
    private Node? LastSelect;

    public required CrossLayout VerticalPrefab { get; init; }

    public required CrossLayout HorizontalPrefab { get; init; }

    public CrossScreenEnum crossScreenEnum { get; private set; }

    /// <summary>The layout that is shown.</summary>
    public CrossLayout Chosen => crossScreenEnum == CrossScreenEnum.Horizontal ? HorizontalPrefab : VerticalPrefab;

    public void Init(CrossCampaign campaign)
    {
        Node.Persistent = true;
        crossCampaign = campaign;
        FitToScreen();
        packageNeeds = CrossSaveData.Instance.GamesOtherThan(Runtime.Host.Device.PackageId);
        Chosen.btn_Download.Clicked += DownloadUrl;
        Chosen.btn_Close.Clicked += ClosePrefab;
        ShowGifItem();

        // Among the tiles, not the list: a game that the server has just added has no packs yet.
        ClickGif(Dice.Range(0, crossGifItems.Count));
        Chosen.Prefab.Active = true;
        Run(CountDown(campaign == CrossCampaign.reward ? RewardSeconds : InterstitialSeconds));
    }

    protected override void OnLateFrame()
    {
        if (Chosen.VideoMask.Active == Chosen.Video.HasPicture)
        {
            Chosen.VideoMask.Active = !Chosen.Video.HasPicture;
        }
    }

    private static IEnumerable<Wait> PlayGif(CrossGifItem tile, List<Bitmap> frames)
    {
        while (frames.Count > 0)
        {
            tile.Icon.Node.Active = true;
            foreach (var frame in frames)
            {
                tile.Icon.Texture = frame;
                yield return Wait.Seconds(TileFrameSeconds);
            }

            yield return Wait.Seconds(TileFrameSeconds);
        }
    }

    private void FitToScreen()
    {
        var horizontal = Screen.Width >= Screen.Height;
        crossScreenEnum = horizontal ? CrossScreenEnum.Horizontal : CrossScreenEnum.Vertical;
        var canvas = Node.Get<ScreenCanvas>();
        canvas.ReferenceSize = horizontal ? new(Screen.Height, Screen.PortraitWidth) : new(Screen.PortraitWidth, Screen.Height);
        canvas.MatchHeight = horizontal ? 1 : 0;
    }

    private void ShowGifItem()
    {
        var gifitem = Runtime.Resources.Get<Template>(TilePath);
        foreach (var (position, game) in packageNeeds.Take(CrossSaveData.Instance.ReadyGames).Index())
        {
            var tile = gifitem.Create(Chosen.Content).Get<CrossGifItem>();
            crossGifItems.Add(tile);
            tile.GifInit(game);
            tile.btn_Click.Clicked += () => ClickGif(position);
            Run(PlayGif(tile, [.. PackKind.Gif.FilesOf(game).Select(ReadFrame).OfType<Bitmap>()]));
        }
    }

    private Bitmap? ReadFrame(string file)
    {
        try
        {
            return Runtime.Host.Services.Find<IImageDecoder>()?.Decode(Path.GetFileName(file), File.ReadAllBytes(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"A tile's frame cannot be read: {exception.Message}");
            return null;
        }
    }

    private void ClickGif(int position)
    {
        if (position != videoSetNum)
        {
            SetVideo(position);
            SetSelect(position);
        }
    }

    private void SetVideo(int position)
    {
        videoSetNum = position;
        Chosen.text_Title.Text = packageNeeds[position].game_name;
        Chosen.Video.Stop();
        if (PackKind.Video.FilesOf(packageNeeds[position]) is { Length: > 0 } files)
        {
            Chosen.Video.Play(Dice.Pick(files));
        }
    }

    private void SetSelect(int position)
    {
        LastSelect?.Active = false;
        LastSelect = crossGifItems[position].Select;
        LastSelect.Active = true;
    }

    private IEnumerable<Wait> CountDown(float seconds)
    {
        Chosen.Image_CountDown.FillAmount = 1;
        Chosen.Image_CountDown.Node.Active = true;
        var shown = -1;
        for (var left = seconds; left >= 0; left -= Time.Delta)
        {
            var rounded = (int)MathF.Round(left, MidpointRounding.AwayFromZero);
            if (rounded != shown)
            {
                (shown, Chosen.Text_CountDown.Text) = (rounded, rounded.ToText());
            }

            yield return Wait.NextFrame;
        }

        Chosen.Image_CountDown.Node.Active = false;
        Chosen.btn_Close.Node.Active = true;
    }

    private void DownloadUrl()
    {
        var game = packageNeeds[videoSetNum];
        CrossDownManager.instance.SendDownGame(game.adjust_name, crossCampaign);
        StorePage.Open(game.package_name);
    }

    private void ClosePrefab() => Node.Destroy();
}
