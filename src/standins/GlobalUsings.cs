global using Tarnvale.Engine;
global using Tarnvale.Engine.Audio;
global using Tarnvale.Engine.Input;
global using Tarnvale.Engine.Platform;
global using Tarnvale.Engine.Rendering;
global using Tarnvale.Engine.Scenes;
global using Tarnvale.Engine.Timing;
global using Tarnvale.Engine.Ui;
