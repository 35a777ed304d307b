/*
 * Registers a builder for each character type under its prefab path. Build takes the looks from
 * CastOutfits and the movement from CastAnimation, makes the living body and copies it as the
 * ragdoll. It then equips the two and ties them together in a CharacterRagdollController, with a
 * hidden burst head beside them. Parts find each other by object name, and several steps rely on
 * their order, above all the copy and the setting of layers.
 */
using static CharacterStateSwitchEventSender;

namespace Velmara.Content;

/// <summary>The skin templates of the people in the levels: a walking body, its ragdoll twin and a head that can burst.</summary>
public static class CastSkins
{
    const float BodyRadius = 0.38f;
    const int HeadPieces = 6;

    /// <summary>
    /// The enum member's name is part of the path, so renaming a member changes its key.
    /// </summary>
    public static string PathOf(CharacterType type) => $"Prefabs/Characters/{type}";

    /// <summary>
    /// None is left out because CastOutfits.Of throws for it.
    /// </summary>
    public static IEnumerable<CharacterType> Types =>
        Enum.GetValues<CharacterType>().Where(type => type != CharacterType.None);

    public static void Register()
    {
        // Each pass has its own variable, so every builder keeps its own type. Nothing is built
        // until the catalogue calls it.
        foreach (var type in Types)
            Catalogue.Add(PathOf(type), () => Build(type));
    }

    static CharacterRagdollController Build(CharacterType type)
    {
        var (outfit, bearing) = (CastOutfits.Of(type), BearingOf(type));
        var root = new SceneObject(type.ToString());
        var living = root.AddChild(Humanoid.Build(outfit, "Living"));
        _ = new SceneObject("HeadZone", living.Find(Bone.Head)) { LocalPosition = new(0, Humanoid.SkullRise, 0) };
        _ = new SceneObject("BarAnchor", living) { LocalPosition = new(0, Humanoid.Height + 0.55f, 0) };
        // Copied after the head zone and bar anchor exist but before the walker's physics and
        // animator, so the ragdoll gets the same bones without those. The copy needs its new name,
        // as the path "Ragdoll/" below looks for it.
        var limp = root.AddChild(Template.Copy(living));
        (limp.Name, limp.IsActive) = ("Ragdoll", false);

        var ragdoll = root.Add(new RagdollEdit { generalMass = Ragdoll.Mass, ragdollParts = Ragdoll.Fit(limp) });
        // Among the outfits only AsBoss sets a girth, 1.35, so a value above 1 means a boss.
        MakeWalker(living, isBoss: outfit.Girth > 1);
        // Both chests get a KeyPoint, but only the ragdoll's carries the spawn component. Made
        // before the copy, the living one would turn up in the ragdoll as a second.
        new SceneObject("KeyPoint", root.Find("Ragdoll/" + Bone.Chest)).Add<CharacterKeySpawnPoint>();
        _ = new SceneObject("KeyPoint", living.Find(Bone.Chest));
        // The second reporter goes on the first part that Ragdoll.Fit returns, so the list must
        // not be empty.
        var skin = root.Add(
            new CharacterRagdollController
            {
                animationBody = living,
                ragdollBody = limp,
                reporters =
                [
                    living.Add<CollisionReporter>(),
                    ragdoll.ragdollParts[0].part.Owner.Add<CollisionReporter>(),
                ],
                hpBarAnchor = living.Find("BarAnchor")!,
                ragdollHead = limp.Find(Bone.Head)!,
            }
        );
        root.Add(
            new CharacterAnimationController
            {
                enemyAnimator = living.Add(new Animator { Graph = CastAnimation.Graph(bearing) }),
                soundsController = root.Add(new CharacterAnimationSoundsController { soundInfos = SoundsOf(bearing) }),
            }
        );

        // Has to come before the burst head is added, or it would overwrite the fractures layer of
        // the pieces.
        root.SetLayerRecursively(LayerManager.CharacterLayer);
        skin.fracturedHead = root.AddChild(BurstHead(outfit.Skin));
        if (bearing == Bearing.Laden)
            Explosives.Arm(living, limp);
        return skin;
    }

    /// <summary>
    /// Bosses, and any new type not listed here, count as tough.
    /// </summary>
    static Bearing BearingOf(CharacterType type) =>
        type switch
        {
            CharacterType.SimpleCivilian => Bearing.Frightened,
            CharacterType.SimpleZombie => Bearing.Undead,
            CharacterType.ZkThiefBomb or CharacterType.ZkThiefBombRed or CharacterType.RedGuyBomb => Bearing.Laden,
            _ => Bearing.Tough,
        };

    // One upright capsule takes the shots; the head zone pokes out of it just far enough to be crossed first.
    static void MakeWalker(SceneObject living, bool isBoss)
    {
        // Without frozen rotation the upright capsule could topple over.
        living.Add(new Body { Mass = Ragdoll.Mass, FreezesRotation = true });
        // The centre is exactly half the height, (Height + 0.04) / 2, so the capsule starts at y =
        // 0 and ends 0.04 above the head.
        living.Add(
            new CapsuleCollider
            {
                Radius = BodyRadius,
                Height = Humanoid.Height + 0.04f,
                Centre = new(0, Humanoid.Height / 2 + 0.02f, 0),
            }
        );

        var zone = living.Find(Bone.Head + "/HeadZone")!;
        // A radius of 0.47 against the capsule's 0.38 lets the zone stick out by 0.09. As a
        // trigger it notices hits without pushing anything.
        zone.Add(new SphereCollider { Radius = BodyRadius + 0.09f, IsTrigger = true });
        zone.Add(
            new PerfectMessageObject
            {
                perfectType = FloatingMessagesData.Type.IngameHeadshot,
                effectType = isBoss ? VfxService.VfxType.BossHit : VfxService.VfxType.CharacterHit,
                action = zone.Add<HitActionBodyBlow>(),
            }
        );
    }

    static SceneObject BurstHead(Color color)
    {
        var head = new SceneObject("BurstHead") { IsActive = false };
        // The pieces share one white mesh, and the tint gives each its colour.
        var chunk = new MeshBuilder().Box(Color.White, 0.24).Build();

        // Toy blocks of several colours, so that it reads as a burst and not as a wound.
        Color[] colors = [color, Color.White, Paint.Gold];
        // Six pieces stand 60 degrees apart, alternately 0.14 above and 0.1 below the skull's
        // height. Piece 1, for example, is turned by 60 degrees, sits low and is white; each of
        // the three colours comes up twice.
        for (var i = 0; i < HeadPieces; i++)
        {
            var around = Quaternion.FromEuler(0, 360f * i / HeadPieces, 0);
            var piece = new SceneObject("Piece", head) { Layer = LayerManager.FracturesLayer, LocalRotation = around };
            piece.LocalPosition = around * new Vector3(0, Humanoid.SkullRise + (i % 2 == 0 ? 0.14f : -0.1f), 0.24f);
            piece.Show(chunk).Tint = colors[i % colors.Length];
            piece.Add(new SphereCollider { Radius = 0.13f });
            piece.Add(
                new Body
                {
                    Mass = 0.5f,
                    Bounciness = 0.55f,
                    Drag = 0.6f,
                    AngularDrag = 4,
                    Group = head,
                }
            );
        }
        return head;
    }

    static List<CharacterSoundInfo> SoundsOf(Bearing bearing)
    {
        // Everyone has a voice for falling, and two bearings add one more below. The animation
        // types used are those that CastAnimation announces; a sound for another type would have
        // no sender in the graph.
        List<CharacterSoundInfo> sounds =
        [
            new()
            {
                animationType = CharacterAnimationType.Falling,
                sound = SoundKeys.VoiceFallDownPrefix,
                shouldUseRandom = true,
                bounds = new(1, 3),
            },
        ];
        if (bearing == Bearing.Frightened)
            sounds.Add(new() { animationType = CharacterAnimationType.Idle, sound = SoundKeys.VoiceCivilianCry });
        if (bearing == Bearing.Undead)
            sounds.Add(new() { animationType = CharacterAnimationType.Walking, sound = SoundKeys.VoiceZombieMove });
        return sounds;
    }
}
