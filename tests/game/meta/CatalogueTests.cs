/*
 * Checks the two views of the animal catalogue: the book on the home screen, turned by swipes, and
 * the developer's list, turned by arrows. The book stops at its first and last page, while the
 * list wraps round. Both mark an animal as met when its name is in the save, and show a live model
 * of it, so the tests compare cards, active displays and saved names after each move.
 */
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Meta;

public sealed class CatalogueTests
{
    [Fact]
    public void SwipesTurnThroughEveryAnimalAndStopAtBothCovers()
    {
        using var game = Menus.AtHome(level: 2, save => save.Lists.AddRange(["fox", "eagle", "fox"]));
        game.Click(game.Home.btn_Hook);
        var book = game.Panel<hookpanelstr2>();
        // Each pair is a swipe direction and the page expected after it. Page 0 ignores a swipe
        // back, page 4 ignores a swipe on, and 0 is a small vertical move that must not turn
        // anything.
        foreach (var (swipe, page) in new[] { (1, 0), (-1, 1), (0, 1), (-1, 2), (-1, 3), (-1, 4), (-1, 4), (1, 3) })
        {
            Swipe(game, swipe);
            Assert.Same(book.PageMarks[page], Assert.Single(book.PageMarks, mark => mark.Active));
            Assert.Equal(5, book.EnemyPrefabDisplay.Children.Count(display => display.Active));
            Assert.All(book.itemlist, (card, i) =>
            {
                // Five cards fill a page and identifiers run on from page to page, so the fourth
                // card (i = 3) of page 2 shows animal 5 * 2 + 3 = 13.
                var kind = MyData.GetEnemyDataByID((5 * page) + i)!;
                var met = game.Save.Lists.Contains(kind.name);
                Assert.Equal((kind.englishName, $"Price：{kind.money}", kind.name), (card.Name.Text, card.money.Text, card.target.Texture?.Name));
                Assert.Equal((met ? "The captured" : "Did not catch", !met), (card.capture.Text, card.Mp.Active));
                Assert.True(game.IsLiveView(card.target));
            });
        }
    }

    [Fact]
    public void ThePageIsKeptAndNothingDoneOnOtherTabsTurnsIt()
    {
        using var game = Menus.AtHome();
        game.Click(game.Home.btn_Hook);
        var book = game.Panel<hookpanelstr2>();
        Swipe(game, -1);

        game.Click(game.Home.btn_Setting);
        Swipe(game, -1);
        // The models must be switched off while another tab is open, and come back with the book
        // on the page it was left at.
        Assert.DoesNotContain(book.EnemyPrefabDisplay.Children, display => display.Active);
        game.Click(game.Home.btn_Shop);
        game.Click(game.Home.btn_Hook);
        Assert.Equal(1, book.index);
    }

    [Fact]
    public void TheListHoldsEveryAnimalAndItsArrowsGoRound()
    {
        using var game = Menus.AtHome(prepare: save => save.Lists.Add("owl"), developer: true);
        game.UseDeveloperTool(nameof(HookPanel));
        var list = game.Panel<HookPanel>();
        var cards = list.content.FindAllBelow<HookItem>();
        Assert.Equal(25, cards.Count);
        // Compared as sets, so neither the order of the cards nor a name saved twice matters.
        Assert.Equal(game.Save.Lists.ToHashSet(), [.. cards.Where(card => !card.Mp.Active).Select(card => card.Node.Name)]);

        // The list opens on the rabbit, its first animal. Left wraps to the last, the eagle, and
        // right wraps back to the rabbit before going on to the fox.
        foreach (var (arrow, animal) in new[] { ("arrow-left", "eagle"), ("arrow-right", "rabbit"), ("arrow-right", "fox") })
        {
            game.Click(list.Node.FindAllBelow<Button>().Single(button => button.Name == arrow));
            Assert.Equal(animal, Assert.Single(list.EnemyPrefabDisplay.Children, display => display.Active).Name);
        }

        // Displays are found by name, so renaming one makes its lookup fail with this message.
        list.EnemyPrefabDisplay.GetChild("rabbit").Name = "gone";
        Assert.Equal("找不到兔子的book投影", Assert.Throws<InvalidOperationException>(() => list.GetTextrue(0)).Message);
    }

    private static void Swipe(TestGame game, int direction) => game.Drag(game.ScreenCentre, game.ScreenCentre + new Vector2(150 * direction, 30));
}
