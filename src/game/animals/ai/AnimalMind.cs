namespace Tarnvale.Game.Animals;

/// <summary>The settings of a general animal AI: how brave it is and which clips it has. The hunted animals do not use one.</summary>
public sealed class AnimalMind : Component
{
    public Confidence Confidence { get; set; }

    /// <summary>The clips that each slot may play, with their speeds.</summary>
    public Dictionary<MotionSlot, List<(MotionClip Clip, float Speed)>> Slots { get; } = [];
}
