/*
 * Builds three scenes around people's models: rows of posed figures, a girl whose textures are
 * packed into one, and a crowd of ghosts. Each public method lays out a Stage garden, puts its
 * models and test components in it, then adds a camera and a legend. Skin finds the body renderer
 * of a girl for the scenes that take meshes apart or swap them. Usher works at run time, on ghosts
 * that exist only once the load test has made them.
 */
namespace Kestrum.Content;

/// <summary>The developer scenes that show people's models.</summary>
internal static class ModelScenes
{
    public static void Poses()
    {
        const float Top = 0.2f;
        // Centres four places on x = 0, 1.5 apart: place 0 gives (0 - 1.5) * 1.5 = -2.25 and place
        // 3 gives 2.25. The y is the plinth's top, so a figure stood here has its feet on the
        // block.
        Vector3 Plinth(int place) => new((place - 1.5f) * 1.5f, Top, 0);
        Stage.Garden(5, site =>
        {
            foreach ((int i, string caption) in ((string[])["Motion 1", "Motion 2", "Rebound", "Original"]).Index())
            {
                site.Block(Plinth(i).X, 0, 0, 1.1f, Top, 1.1f, Paint.White);
                // The block is 1.1 deep, so its front face is at z = -0.55; -0.56 keeps the sign
                // just clear of it, and the half turn faces it to the camera at negative z.
                site.Put(Plinth(i).X, -0.56f, 180, _ => site.Sign(0, 0.02f, 0, 0.8f, 0.16f, caption, Paint.White, Paint.Navy));
            }
        });
        Stage.Girl(Models.PlayerBrisel, 1, 0).Stand(Plinth(0), 215).Add<test2>();
        Stage.Girl(FPScamera.TestCharacter, 18, 3).Stand(Plinth(1), 160).Add<test2>();

        // The captions fix the places: index 2 is "Rebound" and index 3 is "Original", so the twin
        // must stand on 2 and the model on 3.
        Node model = Stage.Girl("Original", 5, 4).Stand(Plinth(3), 195), twin = Stage.Girl("Rebound", 5, 4).Stand(Plinth(2), 185);
        SkinnedMeshRenderer original = Skin(model);
        original.Mesh =
            Wardrobe.Body(Physique.Girl, Skeleton.School, GirlCostumes.Sailor with { Legwear = Legwear.LongSkirt },
                faceFirst: false);
        // The updater sits on the twin but holds the other girl's renderer, which already has its
        // long-skirted mesh, so a rebinding shows as a change of clothes.
        twin.Add(new SkinnedMeshUpdater { original = original });
        Stage.Camera(new(0, 1.7f, -6), new(0, 1.3f, 0), 36);
        Stage.Legend("Poses and rebinding", ("Space", "the third takes the fourth's mesh"));
    }

    /// <summary>
    /// The packer takes separate meshes for face, hair, skin and cloth, but the body has only two
    /// submeshes: 0 for cloth and hands together, 1 for the face. The hands are therefore cut out
    /// into a piece of their own, and the body keeps the face alone.
    /// </summary>
    public static void Atlas()
    {
        Stage.Garden(4, site =>
        {
            site.Block(0.8f, 0.15f, 0.56f, 2.1f, 2.1f, 0.08f, Paint.Walnut);
            site.Block(0.8f, 0.22f, 0.52f, 1.96f, 1.96f, 0.02f, Paint.Forest);
            foreach (int side in Site.LeftAndRight) site.Block(0.8f + side * 0.9f, 0, 0.6f, 0.1f, 0.3f, 0.4f, Paint.Walnut);
        });
        Node girl = Stage.Girl(DevNames.Doll, 18, 1).Stand(new(-1.1f, 0, -0.5f), 165);
        SkinnedMeshRenderer body = Skin(girl), hair = Character.FindDeep2(girl, Bones.HairSkin)!.Require<SkinnedMeshRenderer>();
        (Mesh mesh, Material cloth, Material face) = (body.Mesh!, body.Materials[0], body.Materials[1]);
        // The body has no texture for bare skin alone, so a plain one in the face's skin colour is
        // painted for the hands.
        var skin = new Material
        {
            Shader = Shaders.Toon,
            Texture = Painter.Texture(256, 256, canvas => canvas.Clear(Color.Hex(Face.FairSkin).ToSkia())),
        };
        // A triangle counts as hand only if the first bone of all three corners is a hand. One at
        // the wrist with two hand corners and one arm corner goes to the cloth, so each triangle
        // lands in exactly one piece.
        bool IsHand(int[] corners) =>
            corners.All(corner => (HumanBone)mesh.Skin[corner].Bone0 is HumanBone.LeftHand or HumanBone.RightHand);
        // The triangles are flattened back to a single submesh of corner indices. Those still
        // point into the body's vertices, whose bone numbers refer to the body's bone list, so the
        // piece must share body.Bones to move with her.
        SkinnedMeshRenderer Piece(IEnumerable<int[]> triangles, Material material) =>
            girl.AddChild("Piece").Add(new SkinnedMeshRenderer
            {
                Mesh = mesh.Copy(subMeshes: [[.. triangles.SelectMany(corners => corners)]]),
                Material = material,
                Bones = body.Bones,
            });

        // One material object serves both the packer and the board, so what the packer does to it
        // shows on the board too.
        var packed = new Material { Name = nameof(atlas), Shader = Shaders.Toon, Shading = 0.5f, Blend = BlendMode.Cutout };
        girl.Add(new atlas
        {
            AtlasMaterial = packed,
            FaceTex = face.Texture!,
            HairTex = hair.Material.Texture!,
            SkinTex = skin.Texture,
            ClothTex = cloth.Texture!,
            FaceMeshs = [body],
            HairMeshs = [hair],
            SkinMeshs = [Piece(mesh.SubMeshes[0].Chunk(3).Where(IsHand), skin)],
            ClothMeshs = [Piece(mesh.SubMeshes[0].Chunk(3).Where(corners => !IsHand(corners)), cloth)],
        });
        (body.Mesh, body.Materials) = (mesh.Copy(subMeshes: [mesh.SubMeshes[1]]), [face]);

        var board = new Node("Board") { Position = new(0.8f, 1.2f, 0.5f) };
        board.Show(new MeshBuilder().Picture(default, new(1.95f)).Build(), packed);
        board.Add<BillBoard>();
        Stage.Camera(new(0, 1.4f, -4.8f), new(0, 1.15f, 0), 36);
        Stage.Legend("Texture atlas", ("After 3 s", "her four textures become one"));
    }

    public static void Crowd()
    {
        // The garden is centred under the point where the test places its crowd, and the oak
        // platform is as high as that point, so the ghosts have a floor.
        Vector3 centre = test3.Centre.Flat;
        Stage.Garden(6, site => site.Pole(0, 0, 0, 3.6f, test3.Centre.Y, Paint.Oak, 32), centre);
        Stage.Camera(centre + new Vector3(4, 3.4f, 7), centre + Vector3.Up * 0.8f);
        Stage.Legend("Load test: 100 ghosts", ("A D", "camera left, right"), ("W X", "camera forward, back")).AddFrameRate();
        var test = new Node(nameof(test3));
        test.Add<test3>();
        test.Add<Usher>();
    }

    private static SkinnedMeshRenderer Skin(Node girl) =>
        Character.FindDeep2(girl, Bones.GirlSkin)!.Require<SkinnedMeshRenderer>();

    /// <summary>Puts a stool under each ghost that the load test has made.</summary>
    private sealed class Usher : Component
    {
        /// <summary>
        /// Runs at start and not while the scene is built, since it finds the ghosts by name among
        /// the scene's roots. A ghost made later gets no stool. The model is built once and shown
        /// on each; the array is a snapshot taken before nodes are added.
        /// </summary>
        protected override void OnStart()
        {
            SceneryModel stool =
                Site.Model(nameof(Furniture.Stool), Materials.Outdoors, site => Furniture.Stool(site, Paint.Wine));
            foreach (Node ghost in Scene.Roots.Where(root => root.Name == Models.Ghost).ToArray())
                stool.ShowOn(ghost.AddChild(nameof(Furniture.Stool)));
        }
    }
}
