namespace Velmara.Content;

/// <summary>The templates and icons of the player's avatars.</summary>
public static class AvatarsContent
{
    const string GraphPath = "Animation/Avatar";

    public static void Register()
    {
        Catalogue.Add(GraphPath, AvatarAnimation.Graph);
        foreach (var type in Avatars.Types)
        {
            Catalogue.Add(Avatars.PathOf(type), () => Build(type));
            Catalogue.Add(Avatars.IconPathOf(type), () => AvatarRig.Icon(type));
        }
    }

    // The clips move the figure, so the root stays wherever the game puts it.
    static PlayerSkinController Build(PlayerSkinType type)
    {
        var root = new SceneObject($"Avatar{type}");
        var figure = root.AddChild(AvatarRig.Build(type));
        return root.Add(
            new PlayerSkinController
            {
                weaponRoot = figure.Find(AvatarRig.RightGrip)!,
                playerAnimator = figure.Add(
                    new Animator { Graph = Catalogue.Load<AnimatorGraph>(GraphPath), KeepsState = true }
                ),
            }
        );
    }
}
