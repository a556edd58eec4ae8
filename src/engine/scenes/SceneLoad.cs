namespace Tarnvale.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stands while a prepared scene waits for its activation.</summary>
    public const float Prepared = 0.9f;

    private readonly Task preparation;

    internal SceneLoad(int index, Task preparation)
    {
        Index = index;
        this.preparation = preparation;
    }

    public int Index { get; }

    /// <summary>While false, the prepared scene does not replace the current one.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>The scene is in place, or a later load has taken this one's place.</summary>
    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : preparation.IsCompleted ? Prepared : 0;
}
