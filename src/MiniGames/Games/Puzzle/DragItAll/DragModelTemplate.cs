/*
 * Turns a model's data into a playable scene object. Build numbers the pieces, has the tray layout
 * place them, then makes one slot and one loose piece per part, with matching names, and hands the
 * slots, backdrop and finished showpiece to the controller. Part positions are relative to the
 * model's centre, while tray spots are in the root's own space, so slots hang under an object
 * placed at the centre and pieces do not. The animation clips are made on first use and shared by
 * later models.
 */
using System.Globalization;
using MiniGames.Art;
using MiniGames.Art.Effects;
using MiniGames.Art.Shapes;
using MiniGames.Core.Behaviours;

namespace MiniGames.Games.Puzzle.DragItAll;

/// <summary>
/// Builds a model taken apart: a coloured board with the pale outline of the model, the empty slots over it, the
/// loose pieces in the tray below, and the finished model that waits hidden for the end.
/// </summary>
internal static class DragModelTemplate
{
    /// <summary>The animator state of the assembly's completion.</summary>
    public const string CompleteState = "Complete";

    /// <summary>
    /// The finish clips share this one state name, so a showpiece is played the same way whichever
    /// clip it holds.
    /// </summary>
    private const string FinishState = "Finish";
    /// <summary>
    /// A part's grip gives only width and height; this is the depth of its collider.
    /// </summary>
    private const float GripDepth = 0.6f;
    /// <summary>
    /// Smaller Z is nearer the camera. The board is 0.12 thick, so its face is at 1.04, with the
    /// rays at 0.95 and the outline at 0.9 in front of it.
    /// </summary>
    private const float BoardZ = 1.1f;
    private const float OutlineZ = 0.9f;

    /// <summary>
    /// Each clip stays null until its property is first read, and is then reused.
    /// </summary>
    [Cache] private static AnimationClip? _complete;
    [Cache] private static AnimationClip? _hop;
    [Cache] private static AnimationClip? _sway;
    [Cache] private static AnimationClip? _launch;

    /// <summary>The pastel colours a board may take.</summary>
    [Cache]
    public static readonly Color[] BoardColors =
        [Color.Hex(0xBFE3FF), Color.Hex(0xFFD6E5), Color.Hex(0xD9F2C4), Color.Hex(0xFFE9B8), Color.Hex(0xE3D9FF)];

    /// <summary>
    /// The seed only steers the tray shuffle, so a model given the same seed has its pieces lying
    /// in the same places each time.
    /// </summary>
    public static SceneObject Build(DragModel model, int seed)
    {
        // For the car this gives 1, 2, 3, 3, 5, 6: both wheels take the number of the first, and
        // the headlight keeps its own place.
        var numbers = model.Numbers();
        var groups = model.GroupNumbers();
        var centre = DragLayout.ModelCentre;
        var (spots, lying) = DragLayout.Scatter([.. model.Parts.Select(part => part.Grip)], seed);

        // Room for four groups: a fifth would be counted but its number dropped. Slot numbers
        // start at 1, so 0 marks an unused place.
        var fixedParent = new FixedParent
        {
            Count = groups.Count,
            Number = groups.Count > 0 ? groups[0] : 0,
            Number1 = groups.Count > 1 ? groups[1] : 0,
            Number2 = groups.Count > 2 ? groups[2] : 0,
            Number3 = groups.Count > 3 ? groups[3] : 0,
        };
        var slots = new SceneObject("Slots").With(fixedParent);
        var pieces = new SceneObject("Pieces");
        var slotTransforms = new Transform[model.Parts.Length];
        var pieceTransforms = new Transform[model.Parts.Length];
        for (var i = 0; i < model.Parts.Length; i++)
        {
            var (part, name) = (model.Parts[i], numbers[i].ToString(CultureInfo.InvariantCulture));
            // The slot carries the shared number as its name, so grouped slots have equal names.
            // Its trigger sits on the child, on the slot layer.
            var slot = slots.Add(new SceneObject(name,
                new SceneObject("Outline").With(
                    new MeshRenderer { Mesh = part.Mesh },
                    new SphereCollider { Radius = MovingPart.Reach, IsTrigger = true }).OnLayer(MovingPart.SlotLayer)).At(part.At));
            slotTransforms[i] = slot.Transform;

            // Position of the piece's group, from 1; ungrouped pieces also get 1. In the robot the
            // eyes get 1, the arms 2 and the legs 3.
            var group = part.Group == 0 ? 1 : groups.IndexOf(numbers[i]) + 1;
            var grip = new Vector3(part.Grip, GripDepth);
            // Two nested objects share the name: the outer one shows the mesh, the inner one holds
            // the collider and the moving part. The piece keeps its slot's depth, so only X and Y
            // differ between tray and model.
            var piece = new SceneObject(name,
                    new SceneObject(name).With(new BoxCollider { Size = grip }, new MovingPart { Count = group }).OnLayer(DragItAll.PieceLayer))
                .At(spots[i].X, spots[i].Y, part.At.Z)
                .Scaled(lying)
                .With(new MeshRenderer { Mesh = part.Mesh });
            pieces.Add(piece);
            pieceTransforms[i] = piece.Transform;
        }

        // Centred at 1.35 and 3.3 high, the board ends at -0.3, just where the tray begins.
        var board = new SceneObject("BG").At(centre.X, centre.Y, BoardZ)
            .With(new MeshRenderer { Mesh = Shape.RoundedBox(new Vector3(3.5f, 3.3f, 0.12f), 0.3f, 3), Material = new Material { Gloss = 0.1f } });
        var setColor = board.Add(new SetColor());
        var outline = new SceneObject("Outline").At(centre.X, centre.Y, OutlineZ)
            .With(new MeshRenderer { Mesh = Outline(model), Material = new Material { Color = Palette.Ink.Faded(0.22f), Unlit = true }, CastsShadow = false });
        var glow = new MeshRenderer { Mesh = Rays(), Material = new Material { Color = Color.Hex(0xFFF4C2).Faded(0.75f), Unlit = true }, CastsShadow = false, Enabled = false };
        var rays = new SceneObject("Glow").At(centre.X, centre.Y, OutlineZ + 0.05f).With(glow, new Spinner());

        var animator = new Animator().State(CompleteState, Complete);
        // The slots lie inside the animated object, so the completion clip moves them as one.
        var assembly = new SceneObject("Assembly", slots).At(centre).With(animator);
        var showpiece = Showpiece(model).At(centre).Hidden();

        var controller = new DragItAll
        {
            FixedObject = slots.Transform,
            DragAnim = animator,
            LastSprite = glow,
            BgImage = outline,
            Showpiece = showpiece,
            RandomColors = BoardColors,
            FixedParent = fixedParent,
            BG = setColor,
            Caption = model.Objective,
        };
        // Both arrays follow part order, so equal indexes pair a piece with its slot; the manager
        // points the guide at index 0.
        var intro = new DraggObjects { StaticObjs = slotTransforms, DragableObjs = pieceTransforms };
        return new SceneObject(model.Name, board, outline, rays, assembly, pieces, showpiece).With(controller, intro);
    }

    /// <summary>The whole model as one mesh, each piece in its place.</summary>
    public static Mesh Whole(DragModel model)
    {
        var whole = new MeshMerge();
        foreach (var part in model.Parts)
            whole.Add(part.Mesh, part.At, Color.White);
        return whole.ToMesh();
    }

    private static Mesh Outline(DragModel model)
    {
        // Every part is set to the same depth and pressed to a fiftieth of its thickness, then
        // widened by 4% about its own origin: the car's 2.4 wide body gets an edge of about 0.05
        // on each side.
        var flat = new MeshMerge();
        foreach (var part in model.Parts)
            flat.Add(part.Mesh, part.At with { Z = 0 }, Color.White, scale: new Vector3(1.04f, 1.04f, 0.02f));
        return flat.ToMesh();
    }

    private static SceneObject Showpiece(DragModel model)
    {
        // Smoke has no clip of its own and falls through to the hop.
        var clip = model.Finish switch
        {
            DragFinish.Sway => Sway,
            DragFinish.Launch => Launch,
            _ => Hop,
        };
        var finished = new SceneObject("Finished").With(new MeshRenderer { Mesh = Whole(model) }, new Animator().State(FinishState, clip));
        // The effect is a child of the finished model, so flames climb with the rocket. FlourishAt
        // is measured from the model's centre, as part positions are.
        if (model.Finish == DragFinish.Launch)
            finished.Add(Fx.Flames().At(model.FlourishAt).Turned(180, 0, 0));
        else if (model.Finish == DragFinish.Smoke)
            finished.Add(Fx.Smoke().At(model.FlourishAt).Scaled(0.6f));
        return finished;
    }

    private static Mesh Rays()
    {
        const int Points = 14;
        var outline = new Vector2[Points * 2];
        // 28 points go once round in steps of 180/14, about 12.9 degrees. Even ones reach 2.4 and
        // odd ones 0.9, which makes a star of 14 rays.
        for (var i = 0; i < outline.Length; i++)
            outline[i] = Angles.Direction(180f * i / Points) * (i % 2 == 0 ? 2.4f : 0.9f);
        return Shape.Extrude(outline, 0.02f, 0.005f, 1);
    }

    /// <summary>
    /// Squash, a jump of 0.7 peaking at 0.45 s, and one full turn between 0.4 and 1.0 s. Position
    /// keys include the model's centre because the animated object itself stands there; without it
    /// the model would drop to the origin.
    /// </summary>
    private static AnimationClip Complete => _complete ??= new AnimationClip(CompleteState, 1.5f)
        .Scale("", (0, Vector3.One), (0.15f, new(1.14f, 0.86f, 1)), (0.35f, new(0.92f, 1.12f, 1)), (0.7f, new(1.1f, 0.9f, 1)), (0.9f, Vector3.One), (1.5f, Vector3.One))
        .Position("", (0, DragLayout.ModelCentre), (0.15f, DragLayout.ModelCentre), (0.45f, DragLayout.ModelCentre + new Vector3(0, 0.7f, 0)), (0.7f, DragLayout.ModelCentre), (1.5f, DragLayout.ModelCentre))
        .Euler("", (0, Vector3.Zero), (0.4f, Vector3.Zero), (0.6f, new(0, 120, 0)), (0.8f, new(0, 240, 0)), (1.0f, new(0, 360, 0)), (1.5f, new(0, 360, 0)));

    /// <summary>
    /// The first and last keys are equal in both tracks, so the loop restarts without a jerk.
    /// </summary>
    private static AnimationClip Hop => _hop ??= new AnimationClip(FinishState, 0.9f, loop: true)
        .Position("", (0, DragLayout.ModelCentre), (0.35f, DragLayout.ModelCentre + new Vector3(0, 0.3f, 0)), (0.7f, DragLayout.ModelCentre), (0.9f, DragLayout.ModelCentre))
        .Scale("", (0, new(1.06f, 0.94f, 1)), (0.2f, new(0.97f, 1.04f, 1)), (0.7f, Vector3.One), (0.8f, new(1.06f, 0.94f, 1)), (0.9f, new(1.06f, 0.94f, 1)));

    /// <summary>
    /// Leans 6 degrees each way and ends upright, where the next round starts.
    /// </summary>
    private static AnimationClip Sway => _sway ??= new AnimationClip(FinishState, 1.6f, loop: true)
        .Euler("", (0, Vector3.Zero), (0.4f, new(0, 0, 6)), (1.2f, new(0, 0, -6)), (1.6f, Vector3.Zero));

    /// <summary>
    /// Not looped: the model dips by 0.1, then rises 9 units.
    /// </summary>
    private static AnimationClip Launch => _launch ??= new AnimationClip(FinishState, 3.2f)
        .Position("", (0, DragLayout.ModelCentre), (0.5f, DragLayout.ModelCentre + new Vector3(0, -0.1f, 0)), (3.2f, DragLayout.ModelCentre + new Vector3(0, 9, 0)));
}
