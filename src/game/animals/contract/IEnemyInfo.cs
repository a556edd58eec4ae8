namespace Tarnvale.Game.Animals;

/// <summary>What an animal is, and how it is doing.</summary>
public interface IEnemyInfo
{
    int id { get; }

    string chineseName { get; }

    string englishName { get; }

    int currentHP { get; }

    int maxHP { get; }

    /// <summary>In percent of <see cref="maxHP"/>.</summary>
    int fleeRatio { get; }

    /// <summary>In percent of <see cref="maxHP"/>.</summary>
    int attackRatio { get; }

    int score { get; }

    int money { get; }

    string describe { get; }

    bool isbird { get; }

    string prefabName { get; }

    AnimalState state { get; }
}
