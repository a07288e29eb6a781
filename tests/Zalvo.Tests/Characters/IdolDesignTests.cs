/*
 * Checks the idols' meshes and their dances against limits that show only in motion or from one
 * side. One test walks each skin and its close-up for triangle count, finite vertices and weights
 * that sum to one; another compares the mesh cut down for the front view with the whole one. The
 * last samples each dance in small steps, solves two neighbouring poses and compares the feet
 * between them.
 */
using Zalvo.Content.Characters;
using Zalvo.Content.Characters.Dances;
using Zalvo.Idols.Dancing;

namespace Zalvo.Tests.Characters;

public sealed class IdolDesignTests
{
    // Each is drawn twice, for its outline, and four idols must dance on a software renderer.
    private const int k_MostTriangles = 5500;

    [Fact]
    public void EverySkinBuildsSoundAndWithinItsBudget()
    {
        foreach (var skin in IdolDesigns.All.SelectMany(design => design.Skins.Values))
        {
            Assert.True(skin.Geometry.Indices.Length / 3 <= k_MostTriangles,
                $"{skin.Name} has {skin.Geometry.Indices.Length / 3} triangles.");
            foreach (var geometry in new[] { skin.Geometry, skin.CloseUp!.Geometry })
            {
                // An infinite or NaN component in either vector makes the sum of the two lengths
                // non-finite, so one test covers all six.
                Assert.DoesNotContain(geometry.Vertices, vertex => !float.IsFinite(vertex.Position.Length() + vertex.Normal.Length()));
                Assert.DoesNotContain(geometry.Weights, weights => MathF.Abs(Vector4.Sum(weights.Shares) - 1) > 0.001f);
            }
        }
    }

    [Fact]
    public void TheViewFromTheFrontLeavesOutWhatIsHiddenButNoneOfTheFace()
    {
        var skin = IdolDesigns.All[0].Skins.Values.First();
        var whole = skin.Geometry;
        bool IsCheekOrChin(int index) => whole.Vertices[index] is { Uv.X: 0.86f, Position: { Z: < -0.25f, Y: < 1.75f } };
        int FaceTriangles(MeshGeometry geometry) => geometry.Indices.Chunk(3).Count(corners => corners.All(IsCheekOrChin));

        // A pass has to drop at least a quarter of the indices, yet may not end up empty.
        Assert.All(skin.FromFront!, pass => Assert.InRange(pass.Geometry.Indices.Length, 1, whole.Indices.Length * 3 / 4));
        // Without this, a predicate that matched no vertex would let the next line pass with 0
        // equal to 0.
        Assert.NotEqual(0, FaceTriangles(whole));
        Assert.Equal(FaceTriangles(whole), FaceTriangles(skin.FromFront![0].Geometry));
    }

    [Fact]
    public void DancesLastWholeBarsAndNoFootSlidesOrSinks()
    {
        // A 64th is exact in binary, so the sum does not drift: four beats take 256 steps, and the
        // last one compares against the pose at dance.Beats itself.
        const float k_BeatStep = 1f / 64;
        const float k_Touching = Skeleton.AnkleY + 0.0005f;
        var (before, after) = (new Placement[Skeleton.BoneCount], new Placement[Skeleton.BoneCount]);
        foreach (var dance in Repertoire.ForTracks.Concat(IdolDesigns.All.Select(design => design.ShowTime)).Append(Repertoire.Idle))
        {
            Assert.Equal(0, dance.Beats % 4);
            for (var beat = 0f; beat < dance.Beats; beat += k_BeatStep)
            {
                PoseSolver.Solve(dance.PoseAt(beat), before);
                PoseSolver.Solve(dance.PoseAt(beat + k_BeatStep), after);
                Assert.DoesNotContain(after, bone => !float.IsFinite(bone.Position.Length() + bone.Rotation.Length()));
                foreach (var foot in new[] { Bone.LeftFoot, Bone.RightFoot })
                {
                    var (from, to) = (before[(int)foot].Position, after[(int)foot].Position);
                    Assert.True(to.Y > Skeleton.AnkleY - 0.001f, $"{dance.Name}: a foot is in the floor at beat {beat}.");
                    // Sliding is judged only when the foot is down in both samples, so a lifted
                    // foot may travel.
                    if (from.Y < k_Touching && to.Y < k_Touching)
                        Assert.True(Vector3.Distance(from, to) < 0.001f, $"{dance.Name}: a foot slides at beat {beat}.");
                }
            }
        }
    }
}
