/*
 * Pins down the small value types and helpers that the rest of the game leans on: byte-sized
 * booleans, options, type information, text and date conversion, and the classing of a device by
 * its memory. Most tests are plain calls with expected results. The two about quality build a
 * world of their own with a given memory size, add a component to a scene object and then read
 * what it left in static or stored state.
 */
using System.Runtime.CompilerServices;

namespace SizzleStreet.Game.Tests.Foundation;

public sealed class ValueTests : BareWorldTest
{
    [Fact]
    public void AStrayByteIsTrueButEqualsNeitherBoolean()
    {
        // The bit cast goes round the constructor, which turns its argument into one of the two
        // proper values, as the last assertion shows.
        var stray = Unsafe.BitCast<byte, ByteBool>(1);

        Assert.True(stray);
        Assert.False(stray == true || stray == false);
        Assert.True(stray < ByteBool.True);
        Assert.Equal((ByteBool.False, ByteBool.True), (new ByteBool(-5), new ByteBool(1000)));
    }

    [Fact]
    public void AnOptionJudgesAnObjectWhenItIsMade()
    {
        var thing = SceneObject.Create("Thing");
        Option<SceneObject> before = thing;
        EngineInstanceId<SceneObject> id = thing;
        Assert.Same(thing, id.ToObject());
        thing.Destroy();
        Step();

        // The option made while the object lived keeps its value; one made from the same object
        // after its destruction is empty.
        Assert.True(before.HasValue);
        Assert.False(new Option<SceneObject>(thing).TryValue(out _));
        Assert.Null(id.ToObject());
        Assert.Equal("Optional+Value(0)", new Option<int>(0).ToString());
    }

    [Fact]
    public void TypesKnowWhetherTheyHoldReferences()
    {
        Assert.True(Type<Vector3>.IsBlittable);
        Assert.True(Type<bool>.IsUnmanaged && !Type<bool>.IsBlittable);
        Assert.False(Type<Option<string>>.IsUnmanaged);
        Assert.False(RuntimeTypeCache.GetInfo(typeof((ByteBool, string))).IsUnmanaged);
        Assert.True(RuntimeTypeCache.GetInfo(typeof(ByteBool)).IsUnmanaged);
        Assert.True(TypeIdVault.TryGetType(Type<Vector3>.Id, out var type) && type == typeof(Vector3));
    }

    /// <summary>
    /// Twelve hours are spread over 600 seconds, 50 to the hour: with 450 left, 150 have passed, so
    /// it is three hours after nine. Times outside the day stop at its ends.
    /// </summary>
    [Theory]
    [InlineData(700, "09:00 AM")]
    [InlineData(451, "11:58 AM")]
    [InlineData(450, "12:00 PM")]
    [InlineData(300, "03:00 PM")]
    [InlineData(-3, "09:00 PM")]
    public void TheDayRunsFromNineToNine(float remaining, string clock) =>
        Assert.Equal(clock, Helper.ConvertToRealTime(remaining, 600));

    /// <summary>
    /// Shortening starts just above 10,000 and drops the remainder; negative numbers are written in
    /// full.
    /// </summary>
    [Theory]
    [InlineData(10_000, "10000")]
    [InlineData(10_001, "10K")]
    [InlineData(10_000_001, "10M")]
    [InlineData(-50_000, "-50000")]
    public void BigNumbersAreShortened(int number, string text) =>
        Assert.Equal(text, Helper.ConvertNumberToString(number));

    [Fact]
    public void TextsAndDatesAreReadLeniently()
    {
        Assert.Equal(("00:59", "60:00"), (Helper.ConvertToMinutes(59.99f), Helper.ConvertToMinutes(3600)));
        // Among integers a comma is dropped and a stray word skipped, while among floats the comma
        // is a decimal point.
        Assert.Equal([1000, 2, 3], Helper.stringToIntArray("1,000 2 x 3"));
        Assert.Equal([1.5f, 2], Helper.stringToFloatArray("1,5 2"));
        // A Monday leads to the Monday after it, at midnight.
        Assert.Equal(new DateTime(2030, 5, 13), Helper.GetNextMonday(new DateTime(2030, 5, 6, 15, 0, 0)));
        Assert.Equal(new DateTime(2030, 5, 6), Helper.GetNextMonday(new DateTime(2030, 5, 5)));
    }

    /// <summary>
    /// The fixed segment runs along x from 0 to 2. Height is ignored, and segments on one line
    /// count as crossing even when they lie apart.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 1, 1, true)]
    [InlineData(3, -1, 3, 1, false)]
    [InlineData(0, 1, 2, 1, false)]
    [InlineData(5, 0, 6, 0, true)]
    public void SegmentsCrossOnTheFloor(float x1, float z1, float x2, float z2, bool cross) =>
        Assert.Equal(cross, Helper.CheckIntersection(Vector3.Zero, new(2, 0, 0), [new(x1, 9, z1), new(x2, 0, z2)]));

    [Theory]
    [InlineData(1999, RAM_ENUM.SUPER_LOW)]
    [InlineData(4499, RAM_ENUM.MEDIUM)]
    [InlineData(0, RAM_ENUM.HIGH)]
    public void MemoryIsClassed(int megabytes, RAM_ENUM expected)
    {
        using var world = new World(new WorldOptions { MemoryMegabytes = megabytes });
        SceneObject.Create("Quality").Add<QualityControl>();

        Assert.Equal(expected, QualityControl.ramQuality);
    }

    [Theory]
    [InlineData(4096, null, 0)]
    [InlineData(4097, null, 1)]
    [InlineData(8193, null, 2)]
    [InlineData(8193, 0, 0)]
    [InlineData(1024, 7, 7)]
    public void TheSavedQualityTierWinsOverTheMemory(int megabytes, int? saved, int expected)
    {
        using var world = new World(new WorldOptions { MemoryMegabytes = megabytes });
        if (saved is { } level)
        {
            // The saved tier has to be in the store before the component is added, or the memory
            // would decide.
            Store.SetInt("QualityLevel", level);
        }

        SceneObject.Create("Quality").Add(new OptimizeSetting { lowQualityPipeline = RenderQuality.Low });

        Assert.Equal(expected, Store.GetInt("QualityLevel", -1));
        Assert.Equal(expected == 0, RenderScene.Current.Quality == RenderQuality.Low);
    }
}
