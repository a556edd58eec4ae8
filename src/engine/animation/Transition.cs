namespace Tarnvale.Engine.Animation;

/// <summary>A blend from one state to another, taken when all the conditions that it names hold.</summary>
/// <param name="From">A state's name, or <see cref="AnyState"/>.</param>
public sealed record Transition(string From, string To, float Seconds)
{
    /// <summary>Every state but the one that the transition leads to.</summary>
    public const string AnyState = "*";

    /// <summary>A trigger that must be set; taking the transition resets it.</summary>
    public string? Trigger { get; init; }

    /// <summary>A bool and the value that it must have.</summary>
    public (string Name, bool Value)? When { get; init; }

    /// <summary>The normalised time that the state must have reached.</summary>
    public float After { get; init; }

    public string Name { get; private init; } = "";

    /// <summary>This transition as it leaves one particular state.</summary>
    internal Transition Leaving(string state) => this with { From = state, Name = $"Base Layer.{state} -> Base Layer.{To}" };
}
