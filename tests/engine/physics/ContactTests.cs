using static Velmara.Engine.Tests.Playground;

namespace Velmara.Engine.Tests;

public sealed class ContactTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(0.2f)]
    [InlineData(5)]
    [InlineData(5.1f)]
    [InlineData(20)]
    public void A_landing_is_reported_once_to_both_sides_with_its_speed_and_impulse(float drop)
    {
        var floor = Floor().Add<Listener>();
        var crate = Crate(new(2, 0.5f + drop, 0));
        crate.Mass = 3;
        var heard = crate.Owner.Add<Listener>();

        engine.Run(5);

        var speed = MathF.Sqrt(2 * 9.81f * drop);
        var contact = Assert.Single(heard.Begun);
        Assert.Same(floor.Owner, contact.Other.Owner);
        AssertNear(new(0, speed, 0), contact.RelativeVelocity, within: 0.4f);
        AssertNear(Vector3.UnitY, contact.Normal);
        AssertNear(new(2, 0, 0), contact.Point, within: 0.85f);
        Assert.InRange(contact.Impulse, 3 * speed - 1.2f, 3 * speed + 1.2f);
        Assert.Equal(-contact.RelativeVelocity, Assert.Single(floor.Begun).RelativeVelocity);
        Assert.Equal(0, heard.Ended);

        crate.AddImpulse(new(0, 30, 0));
        engine.Run(0.3f);
        Assert.Equal(1, heard.Ended);
    }

    [Fact]
    public void Two_walkers_meet_gently_and_only_once()
    {
        Floor();
        var (left, right) = (Walker(-1), Walker(1));

        for (var i = 0; i < 60; i++)
        {
            left.Owner.Position += Vector3.UnitX * Clock.PhysicsStep;
            right.Owner.Position -= Vector3.UnitX * Clock.PhysicsStep;
            engine.Step();
        }

        Assert.Equal(["Block", "Walker"], left.Begun.Select(contact => contact.Other.Owner.Name));
        Assert.All(left.Begun, contact => Assert.True(contact.RelativeVelocity.Length() < 1));

        static Listener Walker(float x)
        {
            var walker = Scene.Create("Walker");
            walker.Position = new(x, 1, 0);
            walker.Add(new CapsuleCollider { Radius = 0.3f });
            walker.Add(new Body { FreezesRotation = true });
            return walker.Add<Listener>();
        }
    }

    [Fact]
    public void A_listener_may_destroy_what_it_landed_on()
    {
        var pane = Block(default, new(3, 0.1f, 3));
        pane.Add<Listener>().OnBegin = pane.Destroy;
        var crate = Crate(new(0, 2, 0));

        engine.Run(2);

        Assert.True(crate.Position.Y < -2);
    }

    [Fact]
    public void A_rider_feels_the_landing_of_the_floor_it_falls_with()
    {
        Floor();
        var floor = Crate(new(0, 4, 0), size: 2);
        floor.IsKinematic = true;
        var rider = Crate(new(0, 5.5f, 0)).Owner.Add<Listener>();
        engine.Run(0.3f);

        floor.IsKinematic = false;
        engine.Run(2);

        Assert.InRange(rider.Begun.Max(contact => contact.RelativeVelocity.Length()), 6, 9);
        Assert.Equal(rider.Begun.Count - 1, rider.Ended);
    }

    sealed class Listener : Component, IContactListener
    {
        public List<Contact> Begun { get; } = [];

        public int Ended { get; private set; }

        public Action? OnBegin { get; set; }

        public void WhenContactBegan(Contact contact)
        {
            Begun.Add(contact);
            OnBegin?.Invoke();
        }

        public void WhenContactEnded(Contact contact) => Ended++;
    }
}
