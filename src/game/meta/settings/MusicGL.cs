namespace Tarnvale.Game.Meta;

/// <summary>A small panel that switches the music off and on.</summary>
public sealed class MusicGL : UIBase
{
    /// <summary>The music is switched off.</summary>
    private bool flag;

    public required Button music_btn { get; init; }

    public required Label btn_text { get; init; }

    /// <summary>Closes the panel.</summary>
    public required Button Get_btn { get; init; }

    protected override void OnStart()
    {
        music_btn.Clicked += Toggle;
        Get_btn.Clicked += () => Node.Active = false;
    }

    private void Toggle()
    {
        flag = !flag;
        (btn_text.Text, btn_text.Color) = flag ? ("OFF", Color.Red) : ("ON", Color.Green);
        SaveData.Instance.BgmVolume = flag ? 0 : 1;
        AudioManager.Instance.MuteBgm(flag);
    }
}
