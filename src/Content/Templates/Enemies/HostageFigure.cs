/*
 * Assembles the hostage's scene object from the shared body, arm and zone builders and returns its
 * root. The standing body comes first, because the arms and the rope hang from its torso and the
 * marks and hit zones from its root. The HostageEnemy actor is added after the zones, since it is
 * given them along with the animator controller.
 */
using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Content.Art.Figures;
using TacticStrike.Engine;
using TacticStrike.Game;
using static TacticStrike.Content.FigureBuilder;

namespace TacticStrike.Content;

/// <summary>Builds a hostage: white shirt and light blue jeans, the hands tied with a rope; tagged "Enemy" on the layer "Hostage".</summary>
internal static class HostageFigure
{
    public static SceneObject Build(string name, AnimatorController controller)
    {
        var style = SpriteNames.Hostage;
        var (root, _, torso) = FigureBody.Stand(name, Layers.Hostage, style);

        // Both arms hang from one shoulder joint so the bound hands stay together when the hostage struggles.
        var shoulder = FigureRig.Shoulder - FigureRig.Hip;
        // Subtracting the hip turns the rig's shoulder point into an offset from the torso joint.
        // The joint's name matters too, as clips address parts by name.
        var arms = Joint(torso, "Arms", shoulder.X, shoulder.Y);
        FigureBody.AddArm(arms.Transform, "ArmBack", new Vector2(-0.02f, 0), FigureRig.TiedBack, 0, style, BackOrder + 1);
        FigureBody.AddArm(arms.Transform, "ArmFront", Vector2.Zero, FigureRig.TiedFront, 0, style, FrontOrder + 1);
        var tied = FigureRig.TiedFront;
        // Follows the front arm from the shoulder: the full upper arm, then the lower arm less
        // 0.07, so the rope sits just short of the arm's end. It is computed from the same tied
        // pose as the arm and moves with it if that pose changes.
        var wrist = FigureRig.Along(tied.Upper, FigureRig.UpperArmLength) + FigureRig.Along(tied.Lower, FigureRig.LowerArmLength - 0.07f);
        var rope = Joint(arms.Transform, "Rope", wrist.X, wrist.Y, tied.Lower - 90f);
        Block(rope.Transform, "Band", 0, 0, 0.09f, 0.16f, FigurePalette.Rope, FrontOrder + 3);
        Block(rope.Transform, "Turn", 0, 0, 0.09f, 0.02f, FigurePalette.RopeKnot, FrontOrder + 4);
        Block(rope.Transform, "End", -0.06f, -0.06f, 0.03f, 0.1f, FigurePalette.Rope, FrontOrder + 3).Transform.LocalRotation = EulerMath.FromZ(30f);

        var marks = Joint(root.Transform, "Marks", 0, 0);
        FigureMarks.AddStun(marks.Transform);
        var zones = FigureBody.AddZones(root.Transform);

        var hostage = FigureBody.AddActor<HostageEnemy>(root, controller, zones);
        hostage.MaxHealth = 100f;
        hostage.IdleTime = 3f;
        hostage.WalkTime = 1.5f;
        PaletteTint.Add(root, PaletteRole.HostageOutline);
        return root;
    }
}
