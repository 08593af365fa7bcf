using TacticStrike.Engine;
using TacticStrike.Game;
using static TacticStrike.Content.FigureBuilder;
using static TacticStrike.Content.FigureParts;

namespace TacticStrike.Content;

/// <summary>Builds a hostage: white shirt, light blue trousers, hands tied behind the back with a rope, a gag; tagged "Enemy" on the layer "Hostage".</summary>
internal static class HostageFigure
{
    public static SceneObject Build(string name, AnimatorController controller)
    {
        var root = new SceneObject(name) { Tag = Tags.Enemy, Layer = Layers.Hostage };
        FigureBody.AddBody(root);
        var figure = Joint(root.Transform, "Figure", 0, -HalfHeight);
        FigureBody.AddLegs(figure.Transform, FigurePalette.Trousers, FigurePalette.TrousersShade);
        var torso = Joint(figure.Transform, "Torso", 0, Hip);
        Block(torso.Transform, "Shape", 0, 0.3f, 0.42f, 0.62f, FigurePalette.Shirt, BodyOrder);
        Block(torso.Transform, "Collar", 0.06f, 0.57f, 0.2f, 0.07f, FigurePalette.TrousersShade, BodyOrder + 1);

        // Both arms are pulled behind the back, the wrists bound together.
        var armBack = Joint(torso.Transform, "ArmBack", -0.06f, 0.54f, -18f);
        Block(armBack.Transform, "Shape", 0, -0.21f, 0.12f, 0.42f, FigurePalette.Shirt, BodyOrder - 3);
        Disc(armBack.Transform, "Hands", 0, -0.44f, 0.12f, FigurePalette.SkinShade, BodyOrder - 2);
        var rope = Joint(armBack.Transform, "Rope", 0, -0.4f);
        Block(rope.Transform, "Band", 0, 0, 0.17f, 0.06f, FigurePalette.Rope, BodyOrder - 1);
        Block(rope.Transform, "Knot", -0.07f, -0.05f, 0.05f, 0.1f, FigurePalette.Rope, BodyOrder - 1);
        var armNear = Joint(torso.Transform, "ArmNear", 0.02f, 0.54f, -14f);
        Block(armNear.Transform, "Shape", 0, -0.2f, 0.12f, 0.4f, FigurePalette.Shirt, BodyOrder + 1);

        var head = Joint(torso.Transform, "Head", 0.02f, 0.6f);
        Block(head.Transform, "Neck", 0, 0.02f, 0.14f, 0.08f, FigurePalette.SkinShade, BodyOrder + 1);
        Block(head.Transform, "Face", 0.02f, 0.17f, 0.3f, 0.32f, FigurePalette.Skin, BodyOrder + 2);
        Block(head.Transform, "Hair", -0.04f, 0.29f, 0.3f, 0.12f, FigurePalette.Hair, BodyOrder + 3);
        Block(head.Transform, "Eye", 0.11f, 0.21f, 0.05f, 0.05f, FigurePalette.Eye, BodyOrder + 4);
        Block(head.Transform, "Gag", 0.04f, 0.1f, 0.32f, 0.06f, FigurePalette.Gag, BodyOrder + 4);

        var marks = Joint(root.Transform, "Marks", 0, 0);
        FigureMarks.AddStun(marks.Transform);
        var zones = FigureBody.AddZones(root.Transform);

        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        var hostage = root.AddComponent<HostageEnemy>();
        hostage.HeadCollider = zones.Head;
        hostage.BodyCollider = zones.Body;
        hostage.LegCollider = zones.Leg;
        hostage.MaxHealth = 100f;
        hostage.IdleTime = 3f;
        hostage.WalkTime = 1.5f;
        return root;
    }
}
