/*
 * Checks that twelve archers share out three or four looks, that a second fresh arena deals the
 * same looks in the same order, and that changing an archer into its own kind leaves its look
 * alone.
 */
namespace Orehold.Tests.Game;

public sealed class FaceTests
{
    [Fact]
    public void ACrowdOfOneKindWearsSeveralFacesTheSameForTheSameSeedAndKeepsThemThroughAChange()
    {
        var faces = Faces();

        Assert.InRange(faces.Distinct().Count(), 3, 4);
        Assert.Equal(faces, Faces());

        static List<string?> Faces()
        {
            using var arena = new Arena();
            var crowd = Enumerable.Range(0, 12).Select(_ => arena.Archer()).ToList();
            var faces = crowd.ConvertAll(archer => archer.mainCharacterAnimationController.Skeleton!.Look);
            crowd.ForEach(archer => archer.ChangeInfo(archer.characterInfo.identifier));
            Assert.Equal(faces, crowd.ConvertAll(archer => archer.mainCharacterAnimationController.Skeleton!.Look));
            return faces;
        }
    }
}
