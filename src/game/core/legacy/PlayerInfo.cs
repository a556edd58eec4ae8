/*
 * Its public fields are written to JSON by name, so after a renaming the value in an existing file
 * is no longer read.
 */
namespace Tarnvale.Game.Core;

/// <summary>The record that <see cref="SaveManangr"/> stores, under these names and in this order.</summary>
public sealed class PlayerInfo
{
    public int wave;
    public int age;
    public int mainWeapon;
    public int subWeapon;
    public bool BGMMute;
    public bool AudioMute;
    public int Awardnum;
    public float limit;
    public int money;
    /// <summary>
    /// Starts empty because Json.NET by default appends loaded items to a list that the object
    /// already holds.
    /// </summary>
    public List<int> playerWeaponList = [];
    public int Level;
    public int Exp;
    public List<int> MissionSNumList = [];
    public List<int> SkillLevelList = [];
    public List<int> SkillPool = [];
    public List<int> WeaponLevelList = [];
    public bool FirstEnterGame;
    public string LastGainTime = "";
    public string LastDailyGainTime = "";
    public int ReviveCoins;
}
