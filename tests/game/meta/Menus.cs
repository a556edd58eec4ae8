using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Meta;

/// <summary>What the tests of the home screen's tabs and pop-ups share.</summary>
internal static class Menus
{
    public const int StartingMoney = 3000;

    /// <summary>A game on the stage tab, with the launch's offer declined.</summary>
    public static TestGame AtHome(int level = 1, Action<SaveData>? prepare = null, bool developer = false, long seed = 1)
    {
        var game = TestGame.Launch(level, seed, prepare, ("DeveloperTools", developer.ToString()));
        game.ReachHome();
        return game;
    }

    public static void BringBestGun(SaveData save) => save.List_WeaponGot.Add(save.nowSelectWeapon = 6);

    extension(TestGame game)
    {
        /// <summary>What the player has gained since the first run.</summary>
        public int Gain => game.Save.Money - StartingMoney;

        public void WinAndCollect()
        {
            game.StartHunt();
            new Hunter(game).Hunt();
            game.Collect();
        }

        public void RelaunchToHome()
        {
            game.Relaunch();
            game.ReachHome();
        }

        /// <summary>The balance is that, on the top bar too, and still is after a relaunch.</summary>
        public void AssertKeepsMoney(int money)
        {
            Assert.Equal(money.ToText(), game.Home.text_Money.Text);
            game.RelaunchToHome();
            Assert.Equal(money, game.Save.Money);
        }

        /// <summary>A parameter of the last analytics event that has a token.</summary>
        public string LastReported(string token, string parameter) =>
            game.StandIns.Attribution.Events.Last(sent => sent.Token == token).Parameters.Single(pair => pair.Key == parameter).Value;

        /// <summary>Clicks a control as fast as a pointer can, several times over.</summary>
        public void Hammer(Component control)
        {
            var point = control.Node.Rect.ScreenArea.Centre;
            for (var i = 0; i < 4; i++)
            {
                game.Tap(point);
            }

            game.RunSeconds(0.5f);
        }

        public void Type(TextField field, string text)
        {
            game.Click(field);
            for (var i = field.Text.Length; i > 0; i--)
            {
                game.Runtime.Input.Post(InputEvent.KeyDown(Key.Backspace));
                game.Runtime.Input.Post(InputEvent.KeyUp(Key.Backspace));
                game.RunFrames(2);
            }

            game.Runtime.Input.Post(InputEvent.Typed(text));
            game.RunFrames(2);
        }

        /// <summary>Whether a picture is being drawn by a camera at this moment.</summary>
        public bool IsLiveView(Image picture) =>
            picture.Texture is RenderTarget target && game.Runtime.Rendering.Cameras.Exists(camera => camera.Target == target);
    }
}
