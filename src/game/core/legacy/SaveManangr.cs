namespace Tarnvale.Game.Core;

/// <summary>The older saver, which the game does not use. Its file has the name of the current save's folder, so only one can run.</summary>
public sealed class SaveManangr : Component
{
    private static readonly PerRuntime<SaveManangr?> m_saveManangr = new();

    public static SaveManangr Get => m_saveManangr.Value ??= Runtime.Current.Scenes.Add(new Node("SaveMananger")).Add(new SaveManangr());

    /// <summary>Null when the file could not be read, and then nothing is written over it.</summary>
    public PlayerInfo? PlayerInfo { get; set; }

    public void DataInitialize()
    {
        PlayerInfo = new PlayerInfo
        {
            wave = 1,
            mainWeapon = 2,
            subWeapon = 1,
            limit = 0.5f,
            playerWeaponList = [1, 1, 0, 0, 0, 0],
            Level = 1,
            FirstEnterGame = true,
            ReviveCoins = 3,
        };
        SetPlayerInfo();
    }

    public void GetPlayinfo() => PlayerInfo = IOhelper.GteData<PlayerInfo>(Constant.SavePaht);

    public void SetPlayerInfo()
    {
        if (PlayerInfo is not null)
        {
            IOhelper.SetData(Constant.SavePaht, PlayerInfo);
            Log.Message(Constant.SavePaht);
        }
    }

    public void ManualSave() => SetPlayerInfo();

    public void DataRe(PlayerInfo playerInfo) => PlayerInfo = playerInfo;

    public void InstanceObj() => Log.Message("~~~~~~~~~~~~");

    protected override void OnCreate()
    {
        Node.Persistent = true;
        var file = Constant.SavePaht + Constant.DataName;
        if (IOhelper.GetIsDirectoryExists(file))
        {
            Log.Error($"The older saver cannot run: {file} is the folder of the current save.");
            return;
        }

        IOhelper.CreateDiretore(Constant.SavePaht);
        if (!IOhelper.GetIsFileExists(file))
        {
            DataInitialize();
        }

        GetPlayinfo();
    }

    protected override void OnAppPause(bool paused) => SetPlayerInfo();

    protected override void OnAppQuit() => SetPlayerInfo();
}
