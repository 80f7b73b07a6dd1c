using Vantrel.Engine.Randomness;
using VantrelGame;

namespace Vantrel.Game.Tests.Career.People;

/// <summary>A new member gets a face nobody in the world wears, without drawing more than a free face would.</summary>
public class MemberFaceTests
{
    [Fact]
    public void A_worn_face_steps_its_hair_then_its_mouth_and_the_draws_after_it_stay_as_they_were()
    {
        using var world = new PeopleWorld();
        var regen = world.Game.regenManager;
        var (first, next) = Draw(world, regen);
        Assert.Contains(first, world.Game.Figures);

        var (second, nextAfterStep) = Draw(world, regen);
        Assert.NotEqual(first, second);
        Assert.Equal(next, nextAfterStep);
        Assert.Equal(Without(first, 1), Without(second, 1));

        // Every hair of that face worn: the mouth steps as well.
        var parts = first.Split('_');
        for (var hair = 1; hair <= 13; hair++)
        {
            world.Game.Figures.Add($"{parts[0]}_{hair}_{parts[2]}_{parts[3]}_{parts[4]}");
        }
        var (third, _) = Draw(world, regen);
        Assert.DoesNotContain(third, new[] { first, second });
        Assert.NotEqual(parts[2], third.Split('_')[2]);
        Assert.Equal((parts[0], parts[3], parts[4]), (third.Split('_')[0], third.Split('_')[3], third.Split('_')[4]));
    }

    [Fact]
    public void A_member_put_into_the_map_counts_his_face_as_worn()
    {
        using var world = new PeopleWorld();
        world.Game.AddTeamMember(new EMTeamMember { _data = new TeamMemberData { id = 900, figure = "3_4_5_6_7" } });
        Assert.Contains("3_4_5_6_7", world.Game.Figures);
    }

    /// <summary>A face drawn from the same seed each time, and the draw that would come after it.</summary>
    private static (string Figure, int Next) Draw(PeopleWorld world, EMRegenManager regen)
    {
        world.Manager._random = new SeededRandom(11);
        var figure = regen.GetTeamMemberHead();
        return (figure, world.Manager._random.Next());
    }

    private static string Without(string figure, int part) => string.Join('_', figure.Split('_').Where((_, i) => i != part));
}
