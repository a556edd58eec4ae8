/*
 * Registers a builder under each name by which guns, bullets, effects, cans and smoke are looked
 * up; GunTemplate fetches the bullet by the same constant used here.
 */
namespace Tarnvale.Content.Weapons;

/// <summary>Puts the guns, their bullet and its effects, and the cans into the catalogue.</summary>
public static class WeaponContent
{
    public static void AddTo(Catalogue catalogue)
    {
        foreach (var gun in Armoury.All)
        {
            catalogue.AddTemplate(GameManager.WeaponFolder + gun.Name, () => GunTemplate.Build(gun));
        }

        catalogue.AddTemplate(BulletScript.TemplateName, BulletTemplate.Build);
        catalogue.AddTemplate(BulletScript.AnimalHitEffect, ShotEffects.AnimalHit);
        catalogue.AddTemplate(BulletScript.SceneryHitEffect, ShotEffects.SceneryHit);
        foreach (var food in Enum.GetValues<MyEnemyData.Food>())
        {
            // The enum value is part of the key, so a new food gets a template without further
            // changes here.
            catalogue.AddTemplate(CanManager.CanFolder + food, () => CanTemplates.Can(food));
        }

        catalogue.AddTemplate(CanManager.SmokeTemplate, CanTemplates.Smoke);
    }
}
