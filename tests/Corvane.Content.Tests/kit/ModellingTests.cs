/*
 * Builds small models through MeshBuilder and checks the finished meshes by measurement, without
 * comparing them to stored results. A test hands Model a lambda that describes the shapes, then
 * reads positions, normals, colours, bone weights or sections from its Mesh. VolumeOf supports the
 * tests of solidity and of letters, because a signed volume reveals both missing faces and faces
 * turned the wrong way. The last test works on finished animal and zombie bodies instead, and
 * compares them with their plainer copies.
 */
namespace Corvane.Content.Tests;

public sealed class ModellingTests
{
    private static readonly Color _paint = Palette.Red;

    /// <summary>A hole or a triangle that faces inward would change the volume, all the more away from the origin.</summary>
    [Fact]
    public void Every_solid_is_closed_and_faces_outward_also_when_mirrored()
    {
        // Volume of a ball of radius 1, from which the expected volumes of the round solids are
        // derived. An ellipsoid with radii 1, 2 and 3 has 6 times as much, and a tube of radius 1
        // along 6 metres has one ball for its two ends plus 6 pi.
        const float Ball = 4 * MathF.PI / 3;
        (Func<MeshBuilder, Shape> Shape, float Volume)[] solids =
        [
            (m => m.Box(_paint, 1, 2, 3), 6),
            (m => m.Box(_paint, 1, 2, 3, bevel: 0).Band(Palette.Blue, 0.1f, 0.2f), 6),
            (m => m.RoundBox(_paint, 1, 2, 3, 0.2f), 5.8f),
            (m => m.Ramp(_paint, 1, 2, 3), 3),
            (m => m.Ellipsoid(_paint, 1, 2, 3).Spot(Palette.Blue, Vector3.UnitX, 0.7f), Ball * 6),
            (m => m.Dome(_paint, 1).Faceted(), Ball / 2),
            (m => m.Capsule(_paint, Vector3.Zero, Vector3.UnitZ, 1), Ball + MathF.PI),
            (m => m.Cone(_paint, 1, 3), MathF.PI),
            (m => m.Torus(_paint, 2, 1), 4 * MathF.PI * MathF.PI),
            (m => m.Lathe(_paint, [(0, 0), (1, 0), (1, 2), (0, 2)]), MathF.Tau),
            (m => m.Tube(_paint, 1, Vector3.Zero, new(0, 3, 0), new(0, 6, 0)), Ball + 6 * MathF.PI),
            (m => m.Extrude(_paint, Outlines.Circle(2), 1, 0.05f, Outlines.Circle(1)), 3 * MathF.PI),
            (m => m.Blob(blob => blob.Ball(_paint, new(1.5f, 0, 0), 1).Mirror(), cells: 24), Ball * 2),
        ];

        Assert.All(solids, solid =>
        {
            // Turning and moving come before Mirror, so the mesh holds the solid and its mirror
            // image, both away from the origin.
            var mesh = new Model(m => solid.Shape(m).Turn(20, 30, 40).At(30, 40, 50).Mirror()).Mesh;
            // The half is one solid's share: the plain box gives 12 for both, and 12 / 2 / 6 = 1.
            // The range reaches further down than up because flat facets cut inside a curved
            // surface. If the mirrored half kept its winding, its volume would count as negative
            // and the ratio would fall to about 0.
            Assert.InRange(VolumeOf(mesh) / 2 / solid.Volume, 0.93, 1.03);
            Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Length(), 0.01));
        });
    }

    [Fact]
    public void Letters_are_as_high_as_asked_and_keep_their_holes()
    {
        var letter = new Model(m => m.Text(_paint, "O", height: 2, depth: 1)).Mesh;

        Assert.Equal(2, letter.Bounds.Size.Y, 0.1);
        // The depth is 1, so this is the share of the letter's bounding rectangle that is filled.
        // A round O without its hole would fill about pi / 4 = 0.79 and fail.
        Assert.InRange(VolumeOf(letter) / (letter.Bounds.Size.X * 2), 0.35, 0.65);
    }

    [Fact]
    public void A_model_placed_in_another_stands_where_it_is_put_and_is_itself_unchanged()
    {
        var post = new Model(m => m.Box(_paint, 1, 4, 1));
        var fence = new Model(m => m.Group(row => row.Add(post).Paint(Palette.Blue).On(0, 1, 0).Row(3, x: 2)).At(0, 0, 5));

        // The post is 1 wide and 4 high. Three of them at x = 0, 2 and 4 reach from -0.5 to 4.5,
        // standing at height 1 they end at 5, and the group's own shift puts z around 5.
        Assert.Equal(new Bounds(new(-0.5f, 1, 4.5f), new(4.5f, 5, 5.5f)), fence.Mesh.Bounds);
        Assert.All(post.Mesh.Colors, color => Assert.Equal(_paint, color));
    }

    [Fact]
    public void Vertices_darken_only_where_things_meet()
    {
        // The centres lie 0.9 to either side of x = 0 and the radius is 1, so the balls overlap a
        // little. They meet in a ring of radius sqrt(1 - 0.81) = 0.44, whose top is near y = 5.44;
        // the second probe below looks there, the first at the far outer side.
        var mesh = new Model(m => m.Ball(Color.White, 1).At(0.9f, 5, 0).Mirror()).Mesh;
        float Brightness(Vector3 near) =>
            mesh.Positions.Zip(mesh.Colors).MinBy(vertex => Vector3.Distance(vertex.First, near)).Second.R;

        Assert.Equal(1, Brightness(new(2, 5, 0)));
        Assert.InRange(Brightness(new(0, 5.45f, 0)), 0.4, 0.85);
    }

    [Fact]
    public void A_mirrored_limb_follows_the_bone_of_the_other_side()
    {
        using var test = new TestHost();
        var animal = test.Scene.Add("Animal");
        animal.AddChild("ArmRight", Vector3.Right);
        animal.AddChild("ArmLeft", Vector3.Left);

        // The ball is bound to the left arm alone; its mirror image at x = 1 has to change to the
        // right arm by itself.
        var skin = new Model(m => m.Ball(_paint, 0.3f).At(-1, 0, 0).Bone("ArmLeft").Mirror()).AttachTo(animal, animal);

        // First in a vertex's weight is an index into skin.Bones, so the name is looked up there
        // and compared with the side on which the vertex lies.
        Assert.All(
            skin.Mesh.Positions.Zip(skin.Mesh.Skin),
            vertex => Assert.Equal(vertex.First.X < 0 ? "ArmLeft" : "ArmRight", skin.Bones[vertex.Second.First].Name));
    }

    [Fact]
    public void Pieces_of_one_material_share_a_section()
    {
        var model = new Model(m =>
        {
            m.Box(_paint, 1, 1, 1, bevel: 0);
            m.Floor(_paint, 1, 1).With(Material.Water);
            m.Box(_paint, 1, 1, 1, bevel: 0);
        });

        Assert.Equal([Material.Toy, Material.Water], model.Materials);
        // A section is given as its first index and its number of indices. The two boxes have 24
        // triangles together, so the water starts at 72 and takes 6. Were the second box not
        // merged with the first, the water would start at 36.
        Assert.Equal((24 * 3, 2 * 3), model.Mesh.Section(1));
    }

    [Fact]
    public void A_bodys_copy_for_the_distance_is_plainer_but_keeps_its_size_sections_and_bones()
    {
        // A zombie's head is a model of its own, put in its body: it must come in plainer too.
        Mesh[] bodies =
        [
            .. AllSpecies.InOrder.Select(species => AnimalBody.Models[(species, 1)].Mesh),
            .. new[] { false, true }.Select(isGunner => ZombieModels.Body[(isGunner, ZombieParts.Whole)].Mesh),
        ];
        Assert.All(bodies, whole =>
        {
            var plainer = whole.Distant!;
            Assert.InRange(plainer.TriangleCount, whole.TriangleCount / 4, whole.TriangleCount * 0.6);
            Assert.Equal(whole.SectionCount, plainer.SectionCount);
            Assert.InRange((plainer.Bounds.Size - whole.Bounds.Size).Length(), 0, 0.05f);

            // The same bone, by number, carries the same part of the body in both, whose middle moves a little with its corners.
            var bones = whole.Skin.Max(weight => weight.First) + 1;
            // Bones are numbered from 0, so the highest number in use plus one is the count.
            Assert.Equal(bones, plainer.Skin.Max(weight => weight.First) + 1);
            Assert.All(Enumerable.Range(0, bones), bone =>
                Assert.InRange(Vector3.Distance(MiddleOf(whole, bone), MiddleOf(plainer, bone)), 0, 0.2f));
        });

        // The plain mean of the vertices whose first bone is this one. Aggregate throws on an
        // empty sequence, so a number below the highest that carries no vertex fails the test too.
        static Vector3 MiddleOf(Mesh mesh, int bone) =>
            mesh.Positions.Where((_, index) => mesh.Skin[index].First == bone).Aggregate(Vector3.Add)
            / mesh.Skin.Count(weight => weight.First == bone);
    }

    /// <summary>
    /// Adds up the signed tetrahedra between the origin and the triangles. Those facing away from
    /// the origin count as positive and those facing it as negative, so what lies outside a closed
    /// mesh cancels out. In an open mesh it does not, and the error grows with the distance from
    /// the origin.
    /// </summary>
    private static double VolumeOf(Mesh mesh) => mesh.Indices.Chunk(3)
        .Select(face => Array.ConvertAll(face, index => mesh.Positions[index]))
        .Sum(at => Vector3.Dot(at[0], Vector3.Cross(at[1] - at[0], at[2] - at[0])) / 6.0);
}
