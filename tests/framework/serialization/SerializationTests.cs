/*
 * Checks how values are copied, compared, wrapped and read from comma-separated text. Holder and
 * its base class supply the fields for the copy and difference tests, while the line and grid
 * tests pass plain strings to CSVReader. xUnit builds the class anew for each test, so every test
 * gets its own engine and disposes it at the end.
 */
using Serialization;

namespace Velmara.Framework.Tests;

public sealed class SerializationTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_copy_carries_the_stored_entries_and_values_only()
    {
        var source = new SceneObject().Add<Holder>();
        // Store overwrites an existing key, so "a" goes from 1 to 3. The entry put in by Add and
        // the key without a value stay behind when the copy is made.
        source.table.Store("a", 1).Store("b", 2).Store("a", 3).Add("late", 4);
        source.table.keysList.Add("no value");
        source.held.Value = new List<DayOfWeek> { DayOfWeek.Friday };

        var copy = Template.Copy(source);

        Assert.Equal(new Dictionary<string, int> { ["a"] = 3, ["b"] = 2 }, copy.table.ToDictionary());
        Assert.Equal([DayOfWeek.Friday], Assert.IsType<List<DayOfWeek>>(copy.held.Value));
        Assert.NotSame(source.held.Value, copy.held.Value);
    }

    [Fact]
    public void Differences_of_marked_fields_can_be_applied_to_another_object()
    {
        Holder changed = new() { unmarked = 1, Secret = 2 },
            target = new();

        // Both fields of changed differ from a new Holder, but unmarked lacks the attribute, so a
        // single difference comes back.
        var change = Assert.Single(SerializeUtility.DiffFields(new Holder(), changed, typeof(OverrideAttribute)));
        change.ApplyValue(target);

        Assert.Equal((0, 2), (target.unmarked, target.Secret));
    }

    [Fact]
    public void Enums_and_engine_objects_count_as_their_base_kinds()
    {
        var crate = new SceneObject();
        // Friday is 5 in DayOfWeek, and the wrapper gives back that number instead of the enum.
        Assert.Equal(5, new SerializedValue(DayOfWeek.Friday, "day").Value);
        Assert.Same(crate, new SerializedValue(crate, "crate").Value);
        Assert.Throws<KeyNotFoundException>(() => new SerializedValue(1.0, "double"));
    }

    [Theory]
    [InlineData("a,b,c", "a|b|c")]
    [InlineData("a,b,", "a|b|")]
    [InlineData(",a", "|a")]
    [InlineData("k,one\",\"two", "k|one,two")]
    [InlineData("say \"\"hi\"\" now,b", "say \"hi\" now|b")]
    public void A_line_splits_at_commas_that_are_not_quoted(string line, string fields) =>
        Assert.Equal(fields.Split('|'), CSVReader.SplitCsvLine(line));

    /// <summary>
    /// The first index is the column: "a" and "c" stand in column 0, "b" in column 1. Two columns
    /// and two remaining rows, plus the spare ones, make 3 by 3.
    /// </summary>
    [Fact]
    public void A_grid_leaves_out_comments_and_has_a_spare_row_and_column() =>
        Assert.Equal(
            new[,]
            {
                { "a", "c", null },
                { "b", null, null },
                { null, null, null },
            },
            CSVReader.SplitCsvGrid("a,b\nx [@comment]\nc")
        );

    abstract class Base : Component
    {
        /// <summary>
        /// Private and declared in the base class, so a search of Holder's own or public fields
        /// would miss it.
        /// </summary>
        [Override]
        int secret;

        public int Secret
        {
            get => secret;
            init => secret = value;
        }
    }

    sealed class Holder : Base
    {
        public SerializableDictionary<string, int> table = new();
        public JSONSerializedValue held = new();
        public int unmarked;
    }
}
