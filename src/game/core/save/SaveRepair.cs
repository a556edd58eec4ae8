/*
 * Repairs a loaded save in place, one group of values after another: paired lists, weapons,
 * progress and volumes. Each step works out a sound value and hands it to a helper that compares
 * it with the stored one, and any difference is logged and sets a shared flag, which becomes the
 * result. Weapons need their data table loaded first, and the ranking's length is checked against
 * the rank already mended.
 */
namespace Tarnvale.Game.Core;

/// <summary>Mends those values of a readable save on which the game would crash or hang, and leaves all others as they are.</summary>
internal sealed class SaveRepair(SaveData save)
{
    /// <summary>Far beyond any player. Every level up to the current one is derived and kept in memory.</summary>
    private const int HighestLevel = 100_000;

    private const int StarterWeapon = 0;

    private bool mended;

    /// <summary>Logs each repair and tells whether there was any.</summary>
    public static bool Mend(SaveData save)
    {
        var repair = new SaveRepair(save);
        repair.MendPairs();
        repair.MendWeapons();
        repair.MendProgress();
        repair.MendVolumes();
        return repair.mended;
    }

    private void MendPairs()
    {
        MendPair("trophies", ref save.list_TrophyGet_levelid, ref save.list_TrophyGet_bool, (trophy, _) => trophy >= 0);
        MendPair("stars", ref save.list_LevelStarCount_levelid, ref save.list_LevelStarCount_count, (level, _) => level >= 0);
        MendPair("trophy times", ref save.list_trophytime_id, ref save.list_trophytime_time, (trophy, _) => trophy >= 0);
        // Filtering comes before the removal of repeats, so a can with count 0 does not displace a
        // later entry of the same kind with count 3.
        MendPair("cans", ref save.foodstype, ref save.foodscount, (food, count) => Enum.IsDefined(food) && count > 0);
        save.OnlineTimeLog.time_log_list = Sifted("online-time log", save.OnlineTimeLog.time_log_list, entry => entry is not null);
        save.Lists = Sifted("hunted animals", save.Lists, name => name is not null);
    }

    private void MendWeapons()
    {
        // The lookups below need the weapon table.
        MyData.InitMyData();
        var owned = new HashSet<int>();
        // The test also fills the set: Add returns false for a repeated id, and an unknown id
        // never reaches it. Ids 2, 2, 999 with no weapon 999 leave just 2.
        save.List_WeaponGot = [.. Sifted("weapons", save.List_WeaponGot, id => MyData.GetMyWeaponDataByID(id) is not null && owned.Add(id))];
        save.nowSelectWeapon = Replaced(
            "equipped weapon", save.nowSelectWeapon, owned.Contains(save.nowSelectWeapon) ? save.nowSelectWeapon : StarterWeapon);
    }

    private void MendProgress()
    {
        save.Country = Replaced("country", save.Country, save.Country is >= 0 and < SaveData.CountryCount ? save.Country : 0);
        // A count may equal its limit, unlike the country above, which is an index and must stay
        // below it.
        save.Awardnum = Replaced("award count", save.Awardnum, Math.Clamp(save.Awardnum, 0, SaveData.AwardIconCount));
        save.CompleteLevel = Replaced("completed level", save.CompleteLevel, Math.Clamp(save.CompleteLevel, 0, HighestLevel));

        // The upper bound keeps the addition below from overflowing for a stored rank that is
        // kept.
        var hasRank = save.NowRank is >= 1 and <= int.MaxValue - SaveData.RanksBelowPlayer;
        save.NowRank = Replaced("rank", save.NowRank, hasRank ? save.NowRank : SaveData.DrawSerial());
        save.totalRank = Replaced(
            "length of the ranking", save.totalRank, save.totalRank >= save.NowRank ? save.totalRank : save.NowRank + SaveData.RanksBelowPlayer);
    }

    private void MendVolumes()
    {
        save.BgmVolume = Replaced("music volume", save.BgmVolume, Volume(save.BgmVolume));
        save.EffectVolume = Replaced("effect volume", save.EffectVolume, Volume(save.EffectVolume));
        // Any finite sensitivity stays, even a negative one; NaN and both infinities become 1.
        save.SensitivityVolume = Replaced(
            "sensitivity", save.SensitivityVolume, float.IsFinite(save.SensitivityVolume) ? save.SensitivityVolume : 1);

        static float Volume(float stored) => float.IsNaN(stored) ? 1 : Maths.Clamp01(stored);
    }

    /// <summary>Keeps the sound entries that have both a key and a value, and of a repeated key the first.</summary>
    private void MendPair<TKey, TValue>(string what, ref List<TKey> keys, ref List<TValue> values, Func<TKey, TValue, bool> isSound)
    {
        // Zip stops at the shorter list, so keys 4, 4, 7 with values 1, 2 give (4, 1) and (4, 2),
        // of which (4, 1) remains.
        var entries = (keys ?? []).Zip(values ?? [])
            .Where(entry => isSound(entry.First, entry.Second))
            .DistinctBy(entry => entry.First)
            .ToList();
        // A missing list has a null count, which differs even from 0, so it is reported and
        // replaced by an empty one.
        if (keys?.Count != entries.Count || values?.Count != entries.Count)
        {
            Report($"the lists of {what} were missing or held bad entries");
        }

        keys = entries.ConvertAll(entry => entry.First);
        values = entries.ConvertAll(entry => entry.Second);
    }

    /// <summary>
    /// Returns a new list in the old order, empty when there was none.
    /// </summary>
    private List<T> Sifted<T>(string what, List<T>? items, Predicate<T> isSound)
    {
        var sound = items?.FindAll(isSound) ?? [];
        if (items?.Count != sound.Count)
        {
            Report($"the list of {what} was missing or held bad entries");
        }

        return sound;
    }

    private T Replaced<T>(string what, T stored, T sound)
        where T : IEquatable<T>
    {
        if (!stored.Equals(sound))
        {
            Report(FormattableString.Invariant($"the {what} was {stored} and is now {sound}"));
        }

        return sound;
    }

    private void Report(string repair)
    {
        mended = true;
        Log.Error($"Repaired the save: {repair}.");
    }
}
