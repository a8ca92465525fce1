/*
 * Builds the shooting buildings for BuildingTemplates. All but Home go through Tower, which
 * creates the common view, range preview, cooldown bar and, if given a point, one muzzle. Each
 * method then joins the controller's shot events to its own mix of weapon motion, squash, flash,
 * sound or smoke. Muzzles do not hang below Art, so the place where a shot starts stays steady
 * while the picture squashes.
 */
namespace Larkspur.Game.Battle;

/// <summary>The buildings that shoot: where their shots leave, and how a shot looks and sounds. Points are in sprite units.</summary>
internal static class TowerTemplates
{
    private const float BarrelLength = 56;
    private const float TwinBarrelOffset = 26;

    private static readonly Color Lightning = Color.Hex("#8fe9ff");

    public static HomeBuilding Home(BuildingSettings settings)
    {
        var home = new HomeBuilding();
        var view = new BuildingView(home, settings);
        home.healthBar.autoHide = false;
        home.firePoint = view.Point("Muzzle", new Vector2(0, 40));
        home.OnWeaponShoot += () =>
        {
            view.Motion.Squash(0.05f);
            BuildingEffects.MuzzleFlash(home.firePoint.Position, Theme.LightGold);
        };
        return home;
    }

    public static TurretBuildingController Turret(BuildingSettings settings)
    {
        var turret = new TurretBuildingController();
        var view = Tower(turret, settings);
        var weapon = view.AddWeaponMotion(WeaponPoses.Crossbow);
        // The mount sits at the weapon's joint and gets TurretAim, which turns it by the same
        // angle as the drawn weapon, so the muzzles below it stay at the barrel ends.
        var mount = view.Point("Mount", settings.BuildingSprite.Part("weapon").Joint);
        float[] barrels = settings.Size.X > 1 ? [-TwinBarrelOffset, TwinBarrelOffset] : [0];
        foreach (var x in barrels)
        {
            turret.firePoint.Add(new SceneObject("Muzzle", mount) { LocalPosition = BuildingView.ToWorld(new Vector2(x, BarrelLength)) });
        }

        mount.Add(new TurretAim(turret, weapon));
        // Counts shots for the flash alone: with two barrels the index runs 0, 1, 0, and with one
        // it stays at 0. The lambda captures it, so each turret keeps its own count.
        var barrel = 0;
        turret.OnWeaponShoot += () =>
        {
            weapon.Fire();
            view.Motion.Squash(0.05f);
            BuildingEffects.MuzzleFlash(turret.firePoint[barrel].Position, Theme.Cream);
            barrel = (barrel + 1) % barrels.Length;
        };
        return turret;
    }

    public static TeslaTurretBuildingController Tesla(BuildingSettings settings)
    {
        var tesla = new TeslaTurretBuildingController();
        var view = Tower(tesla, settings, muzzle: new Vector2(0, 112));
        var orb = view.AddWeaponMotion(WeaponPoses.Orb);
        var bolt = new LightningRenderer { Color = Lightning, SortingOrder = DrawOrder.Effects, Enabled = false };
        tesla.lineRenderer = tesla.Owner.Add(bolt);
        view.AddAmbience(BuildingEffects.Crackle, new Vector2(0, 112), onlyInFights: true);
        tesla.OnWeaponShoot += () =>
        {
            orb.Fire();
            SoundManager.Play("TeslaShot");
            BuildingEffects.MuzzleFlash(orb.JointPosition, Lightning, width: 3.5f);
        };
        return tesla;
    }

    public static CatapultBuildingController Catapult(BuildingSettings settings)
    {
        var catapult = new CatapultBuildingController();
        var view = Tower(catapult, settings, muzzle: new Vector2(30, 80));
        // The Arm pose contains the wind-up and whips over only as WindUp ends, so this event has
        // to come at the start of the wind-up.
        catapult.OnCatapultShoot += view.AddWeaponMotion(WeaponPoses.Arm).Fire;
        catapult.OnWeaponShoot += () =>
        {
            view.Motion.Squash(0.1f);
            BuildingEffects.FootDust(catapult, 2);
        };
        return catapult;
    }

    public static MortalBuildingController Mortar(BuildingSettings settings)
    {
        var mortar = new MortalBuildingController();
        var view = Tower(mortar, settings, muzzle: new Vector2(12, 46));
        var barrel = view.AddWeaponMotion(WeaponPoses.Barrel);
        mortar.OnMortarShoot += () => view.Motion.Squash(0.1f);
        mortar.OnWeaponShoot += () =>
        {
            barrel.Fire();
            BuildingEffects.CannonSmoke(mortar.firePoint[0].Position);
        };
        return mortar;
    }

    private static BuildingView Tower(TowerController tower, BuildingSettings settings, Vector2? muzzle = null)
    {
        var view = new BuildingView(tower, settings);
        view.AddRangePreview(Color.White);
        tower.healthBar.showCooldownBarByDefault = true;
        // Turret passes none, because its muzzles must hang below the turning mount. The other
        // callers get one point here, and Mortar relies on it when it reads firePoint[0].
        if (muzzle is { } point)
        {
            tower.firePoint.Add(view.Point("Muzzle", point));
        }

        return view;
    }
}
