namespace Larkspur.Game.Battle;

/// <summary>Moves a building's picture about its foot: it squashes, sways in a drag and pulses as a merge partner.</summary>
internal sealed class BuildingMotion(BuildingController building, SceneObject mergeArrow) : Component
{
    private const float SquashPace = 24;
    private const float SquashDecay = 8;
    private const float PulsePace = 9;
    private const float HeldLift = 0.55f;
    private const float SwayPerSpeed = 0.35f;
    private const float WidestSway = 12;
    private const float Agility = 16;

    private static readonly Color RestingPad = Color.Hex("#e2c48e").WithAlpha(0.75f);
    private static readonly Color HeldPad = Theme.Ink.WithAlpha(0.14f);

    private Vector3 rest;
    private Vector3 arrowRest;
    private float squash;
    private float squashAge;
    private float clock;
    private float lift;
    private float sway;
    private float lastX;
    private float shownZoom = 1;
    private bool? glows;

    /// <summary>Flattens the picture by a share of its height, or stretches it if negative, and lets it spring back.</summary>
    public void Squash(float amount)
    {
        if (MathF.Abs(amount) >= MathF.Abs(squash) * MathF.Exp(-SquashDecay * squashAge))
        {
            (squash, squashAge) = (amount, 0);
        }
    }

    protected override void OnCreate() => (rest, arrowRest) = (Owner.LocalPosition, mergeArrow.LocalPosition);

    protected override void OnDeactivate()
    {
        (squash, lift, sway) = (0, 0, 0);
        Glow(false);
    }

    protected override void OnLateFrame()
    {
        var delta = Time.RealDelta;
        clock += delta;
        squashAge += delta;
        var flatten = squash * MathF.Exp(-SquashDecay * squashAge) * MathF.Cos(SquashPace * squashAge);
        var pulse = MathF.Sin(clock * PulsePace);
        var size = building.IsMergeCandidate ? 1.05f + (0.05f * pulse) : 1;

        // An offer is larger on the tray than on the board, and shrinks in the hand instead of snapping.
        var zoom = building.visualsParent.LocalScale.X * building.Owner.LocalScale.X;
        shownZoom = building.IsHeld ? Num.Lerp(shownZoom, 1, Agility * delta) : zoom;
        Owner.LocalScale = new Vector3(1 + (0.7f * flatten), 1, 1 - flatten) * size * (building.IsHeld ? shownZoom : 1);

        var x = building.Position.X;
        var lean = building.IsHeld && delta > 0 ? Math.Clamp((x - lastX) / delta * SwayPerSpeed, -WidestSway, WidestSway) : 0;
        lastX = x;
        sway = Num.Lerp(sway, lean, Agility * delta);
        lift = Num.Lerp(lift, building.IsHeld ? HeldLift : 0, Agility * delta);
        Owner.LocalPosition = rest + new Vector3(0, 0, lift);
        Owner.LocalRotation = MathF.Abs(sway) < 0.05f ? Quaternion.Identity : Rotations.OnGround(sway);

        mergeArrow.SetActive(building.ShowsMergeArrows);
        mergeArrow.LocalPosition = arrowRest + new Vector3(0, 0, 1.4f + (0.3f * pulse));
        Glow(building.IsMergeCandidate);
        TintPads();
    }

    private void Glow(bool isOn)
    {
        if (glows == isOn)
        {
            return;
        }

        glows = isOn;
        foreach (var visual in building.levelsVisuals)
        {
            visual.Require<Rig>().SetLook(isOn ? new SpriteLook { Glow = Theme.LightGold } : SpriteLook.Plain);
        }
    }

    private void TintPads()
    {
        // A held building's pads would hide the preview under them.
        var color = building.IsMergeCandidate ? Theme.Gold : building.IsHeld ? HeldPad : RestingPad;
        foreach (var tile in building.tiles)
        {
            tile.cubeMeshRenderer!.Color = color;
        }
    }
}
