/*
 * Checks the two table readers, MyData and DataManager, and the text cutting beneath them. SetText
 * replaces a table before it is first read, and the tests then compare the rows, the generated
 * levels, the failure messages or the label texts.
 */
using System.Globalization;

namespace Tarnvale.Tests.Game.Core;

public sealed class TableTests : CoreTest
{
    /// <summary>
    /// Rows and columns count from 1, the end is included, and -1 means no limit. Empty lines are
    /// dropped but still counted, so row 4 is " d,\t,f". The line with only a comma is dropped when
    /// skipsCommas is true and otherwise gives two empty cells. An end before the start gives no
    /// rows.
    /// </summary>
    [Theory]
    [InlineData(1, -1, -1, true, "a|b|c; d||f;g|h")]
    [InlineData(2, 4, -1, false, "|; d||f")]
    [InlineData(4, -1, 1, true, " d;g")]
    [InlineData(5, 4, -1, true, "")]
    public void ATextIsCutIntoRowsAndCells(int startRow, int endRow, int endColumn, bool skipsCommas, string expected)
    {
        var rows = ReadCSV.Read("a,b,c\r\n\r\n,\n d,\t,f\ng,h\n", startRow, 1, endRow, endColumn, skipsCommas);
        Assert.Equal(expected, string.Join(';', rows.Select(row => string.Join('|', row))));
    }

    [Fact]
    public void NumbersReadTheSameWhereTheDecimalSignIsAComma()
    {
        var original = CultureInfo.CurrentCulture;
        // Here the point groups digits, so a reader that used the current culture would take 20.5
        // for 205.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            SetText("Datas/ScendData", "SceneID,ATKMax,Count,AKRatio,Dir,a,b,c,d\n1,2,3,4,20.5,0,1,0,0.75");
            Assert.Equal((20.5f, 0.75f), (MyData.GetSceneDataByID(1).dir, MyData.GetSceneDataByID(1).scorepercent));
            Assert.Equal(20.5f, DataManager.Instance.list_Scenedata[0].Dir);
        }
        finally
        {
            // The culture would otherwise stay changed for code that runs later on this thread.
            CultureInfo.CurrentCulture = original;
        }
    }

    [Fact]
    public void LevelsPastTheTableGrowHarderThirtyAtATimeWithinTheirCaps()
    {
        // The table has thirty levels, and 29 of them carry 0 as their id, so a level is found by
        // its position.
        SetText("Datas/ScendData", "header\n1,5,3,4,20,1,2,3,0.5\n" + string.Concat(Enumerable.Repeat("0,5,17,99,78,0,1,0,1\n", 29)));

        // Level 61 is level 1 after two rounds of thirty: atkMax grows from 5 to 25 and dir from
        // 20 to 30. Level 32 is the second row after one round and meets the caps: count 17
        // becomes 15, atkRatio 99 becomes 100 and dir 78 becomes 80.
        var (level61, level32) = (MyData.GetSceneDataByID(61), MyData.GetSceneDataByID(32));

        Assert.Equivalent(
            new { id = 61, atkMax = 25, count = 5, atkRatio = 10, dir = 30f, TrophyLevel = 0, Scene = 2, scorepercent = 1f, RateLevel = 10 },
            level61);
        Assert.Equivalent(new { count = 15, atkRatio = 100, dir = 80f }, level32);
        Assert.Same(level61, MyData.GetSceneDataByID(61));
        // Levels are added in whole thirties, so asking for 61 extends the table to 90.
        Assert.Equal(90, MyData.SceneDataMaxID());
        Assert.Equal("id is 0", Assert.Throws<ArgumentException>(() => MyData.GetSceneDataByID(0)).Message);
    }

    /// <summary>
    /// Lines and columns count from 1, with the header and blank lines included. The unquoted comma
    /// in "Yes, sir" makes a third cell that has no column, and a repeated id is reported at its
    /// second use.
    /// </summary>
    [Theory]
    [InlineData("EnemyData", "header\n\n0,1,a,b,0,0,5,0,c,d,9,0,can_fish|can_bread,1", "line 3, column 13")]
    [InlineData("WeaponData", "header\n0,Gun,8,much", "line 2, column 4")]
    [InlineData("WeaponData", "header\n0,Gun,8,30,0,3,6,SR01", "line 2, column 6")]
    [InlineData("ScendData", "header\n1,2,3", "line 2, column 4")]
    [InlineData("ScendData", "", "no rows")]
    [InlineData("TrophyData", "Id,Time\n0,0\n1,", "line 3, column 2")]
    [InlineData("TrophyData", "Id,Time,Id", "line 1, column 3")]
    [InlineData("LanguageData", "Id,English\na,Yes, sir", "line 2, column 3")]
    [InlineData("LanguageData", "Id,English\na,Yes\n\na,No", "line 4, column 1")]
    public void ABrokenTableStopsTheLaunchAndSaysWhere(string table, string text, string place)
    {
        SetText("Datas/" + table, text);

        // Both readers run, since either may be the one that notices the fault.
        var failure = Assert.Throws<LaunchException>(() =>
        {
            MyData.InitMyData();
            _ = DataManager.Instance;
        });

        Assert.Contains($"Datas/{table}.csv", failure.Message);
        Assert.Contains(place, failure.Message);
    }

    [Fact]
    public void ColumnsAreFoundByNameAndAShortRowFillsWhatItHas()
    {
        SetText("Datas/TrophyData", "Id,Note,Money,Time\r\n9,x,5,60\r\n\r\n3,y,7\r\n");

        // Time is the last column, so the row that ends early gets 0 for it, and Note is ignored
        // by the typed rows.
        Assert.Equal([(9, 60, 5), (3, 0, 7)], DataManager.Instance.list_TrophyData.Select(row => (row.Id, row.Time, row.Money)));
        Assert.Equal(["x", "y"], DataManager.LoadData("TrophyData").Values.Select(row => row["Note"]));
        Assert.Throws<KeyNotFoundException>(() => DataManager.CreateData(new Dictionary<string, TrophyData>()));
    }

    [Fact]
    public void ALabelShowsTheSavedLanguageAndTellsTheRendererWhichItIs()
    {
        // Every cell holds the code of its own language, so one string checks both the label and
        // the renderer.
        SetText("Datas/LanguageData", "Id,English,Germany,Korean,Chinese,Japanese,Arabic,Portugal,Russian\nhi,en,de,ko,zh,ja,ar,pt,ru");
        var label = World.Spawn().Add(new Label());
        var text = label.Node.Add(new mTextAdd { m_key = "hi" });
        var save = SaveData.GetDefaultSaveData();
        World.RunFrames();
        Assert.Equal("en", label.Text);

        // SetValue must also work on a label that is not active.
        label.Node.Active = false;
        (int, string)[] cases = [(1, "ar"), (6, "zh"), (15, "de"), (40, "zh"), (22, "ja"), (23, "ko"), (28, "pt"), (30, "ru"), (41, "en")];
        foreach (var (number, code) in cases)
        {
            save.language = number;
            text.SetValue();
            Assert.Equal((code, code), (label.Text, World.Runtime.Ui.Language));
        }

        // Keys are matched with regard to case.
        Assert.Null(DataManager.Instance.GetLocalText("Hi"));
    }
}
