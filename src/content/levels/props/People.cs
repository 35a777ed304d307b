namespace Velmara.Content;

/// <summary>The people of a segment. They are 2 m tall (a boss 3 m) and face the player unless turned or walking.</summary>
public static class People
{
    const float BossScale = 1.45f;

    // Relative speeds in m/s. A fall of 1 m kills an enemy; civilians and bosses shrug off a body that is flung at them.
    const float EnemyImpact = 4.2f;
    const float HardyImpact = 8.5f;

    public static Piece Enemy(Spot at = default) =>
        Person<Character>(CharacterType.RedGuy, LevelCharacterType.Enemy, at);

    /// <summary>Shot, he drops a bomb that goes off where it lands; the bomb in his arms can be shot too.</summary>
    public static Piece Bomber(Spot at = default) =>
        Person<CharacterWithBomb>(CharacterType.RedGuyBomb, LevelCharacterType.Enemy, at);

    /// <summary>Must survive: his death loses the level.</summary>
    public static Piece Civilian(Spot at = default) =>
        Person<Character>(CharacterType.SimpleCivilian, LevelCharacterType.Civilian, at, HardyImpact)
            .Dramatic(SlowmoObject.SlowmoType.AimView);

    /// <summary>Kills a civilian 1.1 s after touching him; send it there with <c>WalkingTo</c>.</summary>
    public static Piece Zombie(Spot at = default) =>
        Person<CharacterZombie>(CharacterType.SimpleZombie, LevelCharacterType.Zombie, at);

    /// <summary>Shows only on a boss level, where he teleports in once the player has control.</summary>
    public static Piece Boss(Spot at = default)
    {
        var piece = Person<CharacterBoss>(CharacterType.RedGuyBoss, LevelCharacterType.Enemy, at, HardyImpact);
        var boss = piece.Root.Require<CharacterBoss>();
        var skin = boss.CharacterRagdollController.Owner;
        skin.LocalScale = new Vector3(BossScale);
        boss.root = skin.Parent!;
        boss.enemyHpBar = BossBar.Build();
        boss.progressBar = boss.root.AddChild(boss.enemyHpBar.Owner).GetInChildren<Modules.UiKit.ProgressBar>()!;
        return piece;
    }

    extension(Piece person)
    {
        public Piece WithKey()
        {
            person.Root.Add<CharacterKeyController>();
            return person;
        }

        /// <summary>A bullet goes on through this one, into whoever stands behind.</summary>
        public Piece InLine() => person.Pierced();

        /// <summary>Walks there and back for ever, on the level he stands on. The place is given like his own.</summary>
        public Piece Patrolling(Spot to, double speed = 1.2) =>
            person.Walking([to, new Spot(person.Root.LocalPosition)], speed, isLooped: true);

        /// <summary>Walks round these places for ever.</summary>
        public Piece Circling(Spot[] through, double speed = 1.2) => person.Walking(through, speed, isLooped: true);

        /// <summary>Walks there once and stays.</summary>
        public Piece WalkingTo(Spot to, double speed = 0.5) => person.Walking([to], speed, isLooped: false);

        Piece Walking(Spot[] places, double speed, bool isLooped)
        {
            var walker = person.Root.Require<CharacterMovementController>();
            walker.waypoints = [.. places.Select(place => (place.Value - person.Root.LocalPosition) with { Y = 0 })];
            (walker.speed, walker.isLooped, walker.waypointTargetTolerance) = ((float)speed, isLooped, 0.15f);
            person.Root.LocalRotation = Quaternion.Looking(walker.waypoints[0]);
            return person;
        }
    }

    static Piece Person<T>(CharacterType look, LevelCharacterType role, Spot at, float criticalImpact = EnemyImpact)
        where T : Character, new()
    {
        var root = new SceneObject(typeof(T) == typeof(Character) ? role.ToString() : typeof(T).Name);
        var character = Props.MakeLevelObject<T>(root);
        (character.characterType, character.criticalImpactForce) = (role, criticalImpact);
        root.Require<RigidbodyController>().shouldRecalculateExplosionForce = true;

        var skin = Template.Copy(Catalogue.Load<CharacterRagdollController>(CastSkins.PathOf(look))!);
        new SceneObject("Figure", root).AddChild(skin.Owner);
        root.Add(new CharacterMovementController { moveRoot = skin.animationBody });
        return new Piece(root, Humanoid.Height).At(at).Turned(180).Dramatic(SlowmoObject.SlowmoType.CloseView);
    }
}
