using Vantrel.Engine.Serialization;
using VantrelGame;

namespace Vantrel.Game.Tests.foundation;

public class CloneTests
{
    [Serializable]
    [SharedReference]
    public sealed class Part
    {
        public int Value;
    }

    [Serializable]
    public sealed class Record
    {
        public string Name = string.Empty;
        public List<int> Numbers = new();
        public Part? First;
        public Part? Second;

        [NonSerialized]
        public int Cache = -1;
    }

    public sealed class Unmarked
    {
        public int Value;
    }

    [Fact]
    public void CopySharesNothingWithTheSourceButKeepsSharingInside()
    {
        var part = new Part { Value = 3 };
        var source = new Record { Name = "club", Numbers = [1, 2], First = part, Second = part, Cache = 77 };

        var copy = Utility.Clone(source)!;

        Assert.Equal("club", copy.Name);
        Assert.Equal([1, 2], copy.Numbers);
        Assert.NotSame(source.Numbers, copy.Numbers);
        Assert.NotSame(part, copy.First);
        Assert.Same(copy.First, copy.Second);
        Assert.Equal(3, copy.First!.Value);
        Assert.Equal(-1, copy.Cache);
        copy.Numbers.Add(5);
        Assert.Equal([1, 2], source.Numbers);
    }

    [Fact]
    public void NullSourceGivesNullOnceTheTypeIsSerialisable() => Assert.Null(Utility.Clone<Record>(null));

    [Fact]
    public void UnmarkedTypeIsRefusedBeforeAnythingElse()
    {
        var error = Assert.Throws<ArgumentException>(() => Utility.Clone<Unmarked>(null));
        Assert.Equal("source", error.ParamName);
        Assert.StartsWith("The type must be serializable.", error.Message);
    }

    [Fact]
    public void ListsOfPlainValuesAreSerialisable()
    {
        var source = new List<int> { 4, 5 };
        Assert.Equal(source, Utility.Clone(source));
    }

    [Fact]
    public void AnEffectCopyHasTheSameKindAndItsOwnParameters()
    {
        CFGMobaSkillEffect source = new CFGMobaSkillEffect_LostCreepExpChance { parameter = ["30", "2"] };

        var copy = Utility.Clone(source);

        Assert.IsType<CFGMobaSkillEffect_LostCreepExpChance>(copy);
        Assert.Equal(EMMobaSkillEffect.LostCreepExpChance, copy.effect);
        Assert.Equal(["30", "2"], copy.parameter);
        Assert.NotSame(source.parameter, copy.parameter);
        copy.parameter[0] = "99";
        source.parameter.Add("x");
        Assert.Equal(["30", "2", "x"], source.parameter);
        Assert.Equal(["99", "2"], copy.parameter);
    }
}
