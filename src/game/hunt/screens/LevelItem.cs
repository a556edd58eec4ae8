namespace Tarnvale.Game.Hunt;

/// <summary>A cell of the level strip: the level's number and its saved stars.</summary>
public sealed class LevelItem : Component
{
    public required Label text_Level { get; init; }

    /// <summary>The lit stars. Their grandparent is shown only for a level that has any.</summary>
    public required Node[] starList { get; init; }

    /// <summary>Everything visible. It carries a group, through which the strip fades it.</summary>
    public required Node mContentRootObj { get; init; }

    /// <summary>Turns while the cell is in the middle.</summary>
    public required Node bg { get; init; }

    /// <summary>Without a level the cell stays empty.</summary>
    public void SetItemData(MySceneData? leveldata)
    {
        mContentRootObj.Active = leveldata is not null;
        if (leveldata is not null)
        {
            text_Level.Text = leveldata.id.ToText();
            SetStarCount(SaveData2.Instance.List_LevelStarCount.GetValueOrDefault(leveldata.id));
        }
    }

    public void SetStarCount(int count)
    {
        starList[0].Parent!.Parent!.Active = count != 0;
        starList.ShowFirst(count);
    }
}
