/*
 * Pins EnumName to member names exactly as declared. Other casing, digits and padding are refused,
 * although Enum.Parse would accept digits and trim spaces. On refusal TryParse returns false with
 * NONE, while Parse throws FormatException.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Config;

public class EnumNameTests
{
    [Theory]
    [InlineData("Dart", true, EMMobaSkillType.Dart)]
    [InlineData("NONE", true, EMMobaSkillType.NONE)]
    [InlineData("Common", true, EMMobaSkillType.Common)]
    [InlineData("dart", false, EMMobaSkillType.NONE)]
    [InlineData("2", false, EMMobaSkillType.NONE)]
    [InlineData(" Dart", false, EMMobaSkillType.NONE)]
    [InlineData("", false, EMMobaSkillType.NONE)]
    [InlineData(null, false, EMMobaSkillType.NONE)]
    public void A_name_is_read_only_as_written(string? text, bool known, EMMobaSkillType expected)
    {
        Assert.Equal(known, EnumName.TryParse<EMMobaSkillType>(text, out var value));
        Assert.Equal(expected, value);
        // Null is put to TryParse alone, so these cases settle nothing about Parse with null.
        if (!known && text != null)
        {
            Assert.Throws<FormatException>(() => EnumName.Parse<EMMobaSkillType>(text));
        }
    }

    [Fact]
    public void Every_name_of_an_enumeration_reads_back_to_its_own_value()
    {
        foreach (var value in Enum.GetValues<MobaCoreTowerType>())
        {
            Assert.Equal(value, EnumName.Parse<MobaCoreTowerType>(value.ToString()));
        }
    }
}
