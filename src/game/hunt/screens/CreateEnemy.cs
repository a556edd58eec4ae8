namespace Tarnvale.Game.Hunt;

/// <summary>Puts the hunted kind on show in the result scene.</summary>
public sealed class CreateEnemy : Component
{
    public required Node enemypoint { get; init; }

    /// <summary>A display model for each kind, named after it.</summary>
    public required Template[] enemys { get; init; }

    /// <summary>The model on show; what it starts as is shown for a kind that has none.</summary>
    public required Template enemy { get; set; }

    protected override void OnStart()
    {
        enemy = enemys.LastOrDefault(model => model.Name == GameManager.Instance.enemydatas?.name) ?? enemy;
        UIController.Instance.SceneCamera.Active = false;
        var shown = enemy.Create(enemypoint);
        (shown.Active, shown.LocalPosition) = (true, new Vector3(-0.5f, 0, 0));
    }
}
