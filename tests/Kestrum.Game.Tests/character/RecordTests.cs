/*
 * Checks two lookups that need no stage: the class and uniform that follow from a slot, and the
 * dollar text for an amount of yen.
 */
namespace Kestrum.Tests;

public sealed class RecordTests : EngineTest
{
    [Theory]
    [InlineData(1, 1, 14)]
    [InlineData(2, 1, 13)]
    [InlineData(3, 1, 16)]
    [InlineData(4, 1, 10)]
    [InlineData(5, 1, 19)]
    [InlineData(7, 1, 1)]
    [InlineData(8, 2, 10)]
    [InlineData(21, 3, 14)]
    [InlineData(48, 1, 10)]
    [InlineData(53, 6, 1)]
    [InlineData(57, 6, 1)]
    public void The_slot_decides_class_and_uniform(int slot, int schoolClass, int uniform)
    {
        var girl = new Character { no = slot };
        girl.setSchoolUniform();
        Assert.Equal((schoolClass, uniform), (Character.getMyClassNo(slot), girl.cosNo));
    }

    [Theory]
    [InlineData(60, "$0.6")]
    [InlineData(250, "$2.5")]
    [InlineData(500, "$5")]
    [InlineData(1234, "$12.34")]
    public void Dollars_show_the_true_amount(int yen, string shown)
    {
        Main.English = true;
        // 100 yen make a dollar, and trailing zeros are dropped: 250 gives $2.5.
        Assert.Equal(shown, Money.Text(yen));
        // Both calls must return the same string object, not merely equal text.
        Assert.Same(Money.Text(yen), Money.Text(yen));
    }
}
