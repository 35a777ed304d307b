/*
 * Spawns player avatars in a TestEngine, plays their animations and checks that the hand stays on
 * the weapon and that aiming points it forward. Spawn instantiates the mesh template of a skin and
 * returns its controller.
 */
namespace Velmara.Content.Tests;

public sealed class AvatarTests : IDisposable
{
    /// <summary>
    /// The largest accepted distance, in metres, between the right hand and the weapon root.
    /// </summary>
    const float Touching = 0.04f;

    readonly TestEngine engine = new(loadHooks: [AvatarsContent.Register, GUIDMapper.RuntimeInitialize]);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Every_skin_has_an_icon_and_an_avatar_that_keeps_hold_of_its_weapon()
    {
        foreach (var type in Enum.GetValues<PlayerSkinType>().Except([PlayerSkinType.None]))
        {
            Assert.NotNull(Avatars.Definitions()[type].icon);
            var avatar = Spawn(type);
            var hand = avatar.playerAnimator.Owner.Find(Bone.HandRight)!;
            foreach (
                var start in new[]
                {
                    avatar.SetSittingAnimation,
                    avatar.SetAimingAnimation,
                    avatar.SetInShopAnimation,
                    avatar.SetPurchaseTrigger,
                }
            )
            {
                start();
                // Ten samples 0.2 seconds apart follow each animation for two seconds, including
                // its blend from the one before.
                for (var i = 0; i < 10; i++)
                {
                    engine.Run(0.2f);
                    var gap = Vector3.Distance(hand.Position, avatar.weaponRoot.Position);
                    Assert.True(gap < Touching, $"{type} is {gap} m from the grip after {start.Method.Name}.");
                }
            }

            // The purchase animation was started last, so it must have returned to the shop pose
            // by itself.
            Assert.Equal("InShop", avatar.playerAnimator.StateName);
            avatar.Owner.Destroy();
        }
        Assert.Empty(engine.Errors);
    }

    [Fact]
    public void From_the_seat_an_avatar_comes_to_aim_at_the_level_at_full_size()
    {
        var avatar = Spawn(PlayerSkinType.Default);
        // Turned well away from the level, so aiming has to bring the avatar round.
        avatar.Owner.LocalEuler = new(0, 150, 0);
        avatar.SetSittingAnimation();
        engine.Run(1);

        avatar.SetAimingAnimation();
        engine.Run(1.5f);

        // Forward has length one, so this allows about eight degrees off the Z axis.
        Assert.True(avatar.weaponRoot.Forward.Z > 0.99f);
        Assert.Equal(Vector3.One, avatar.playerAnimator.Owner.LocalScale);
    }

    static PlayerSkinController Spawn(PlayerSkinType type) =>
        Template.Instantiate(Avatars.Definitions()[type].mesh!).Require<PlayerSkinController>();
}
