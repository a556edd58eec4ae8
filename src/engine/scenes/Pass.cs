namespace Tarnvale.Engine.Scenes;

/// <summary>The walks over the enabled components that make up a frame, in their order.</summary>
internal enum Pass
{
    Step,
    Frame,
    Animators,
    Agents,
    Effects,
    Late,
}
