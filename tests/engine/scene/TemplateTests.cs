/*
 * Checks what Template.Instantiate copies, shares, rebinds or leaves behind when given a
 * component. Sample holds references in fields, lists and dictionaries besides a delegate, an
 * event and a counter, while Packing records in which order the copy hooks run. The tests change
 * the source or the copy afterwards and look for effects on the other side.
 */
namespace Velmara.Engine.Tests;

public sealed class TemplateTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_points_at_its_own_parts_and_shares_only_assets_and_outsiders(bool isLive)
    {
        // A source in the scene and one outside it must copy alike.
        var root = isLive ? Scene.Create("Source") : new SceneObject("Source");
        var (child, outsider) = (new SceneObject("Child", root), Scene.Create("Outsider"));
        var source = root.Add(
            new Sample
            {
                part = child,
                outsider = outsider,
                mesh = new Mesh(),
                Tuning = 3,
            }
        );
        source.rows = [new Row { target = child, numbers = [1, 2] }];
        source.pairs["a"] = (child, 1);

        // Passing a component copies its owner with the children and returns the matching
        // component on the new owner.
        var copy = Template.Instantiate(source);
        var copiedChild = copy.Owner.Children[0];
        // Writes into the nested array of the copy; the source must still read 1 there, which
        // shows that rows and their arrays are copied in depth.
        copy.rows[0].numbers[0] = 9;

        Assert.NotSame(child, copiedChild);
        Assert.All([copy.part, copy.rows[0].target, copy.pairs["a"].Target], target =>
            Assert.Same(copiedChild, target)
        );
        Assert.Same(outsider, copy.outsider);
        Assert.Same(source.mesh, copy.mesh);
        Assert.Equal((3, 1), (copy.Tuning, source.rows[0].numbers[0]));
    }

    [Fact]
    public void Wiring_is_rebound_while_events_and_run_time_state_start_fresh()
    {
        var source = Scene.Create("Source").Add<Sample>();
        var heard = 0;
        // The delegate is bound to the source itself, so the copy's must be bound to the copy.
        // Were it not, the last call would give counters of 2 and 0 instead of 1 and 1.
        source.Wired = source.Count;
        // Listeners of an event are not carried over, so heard stays at 1 when the copy counts.
        source.Counted += () => heard++;
        source.Count();

        var copy = Template.Instantiate(source);
        copy.Wired!();

        Assert.Equal((1, 1, 1), (source.Counter, copy.Counter, heard));
    }

    [Fact]
    public void Listeners_pack_before_the_copy_and_unpack_before_creation()
    {
        // Working is not marked Authored, so its text can reach the copy only through packed: the
        // source packs, the copy unpacks, and WhenCreated then reads it.
        var source = new SceneObject("Source").Add(new Packing { Working = "changed" });

        Assert.Equal("changed", Template.Instantiate(source).SeenAtCreation);
    }

    sealed class Row
    {
        public SceneObject? target;
        public int[] numbers = [];
    }

    sealed class Sample : Component
    {
        public SceneObject? part;
        public SceneObject? outsider;
        public Mesh? mesh;
        public List<Row> rows = [];
        public Dictionary<string, (SceneObject Target, int Count)> pairs = [];

        public event Action? Counted;

        [Authored]
        public int Tuning { get; set; }

        [Authored]
        public Action? Wired { get; set; }

        public int Counter { get; private set; }

        public void Count()
        {
            Counter++;
            Counted?.Invoke();
        }
    }

    sealed class Packing : Component, ICopyListener
    {
        [Authored]
        string packed = "";

        public string Working { get; set; } = "";

        public string? SeenAtCreation { get; private set; }

        public void OnBeforeSerialize() => packed = Working;

        public void OnAfterDeserialize() => Working = packed;

        protected internal override void WhenCreated() => SeenAtCreation = Working;
    }
}
