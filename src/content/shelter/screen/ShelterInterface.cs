/*
 * Lays out the shelter screen and enters its parts in the controller that holds them by state.
 * Build makes that controller first, then wraps each part in a DynamicElement, through ShownIn for
 * a single state or AlwaysShown for the standing ones, and pins it to an edge or corner. On the
 * way the helpers fill the fields of the ShelterScreen they are given, such as its buttons, texts
 * and icon lists. Choice and GiftBar also add controllers of their own to the screen's owner.
 */
using Modules.UiKit;
using static ShelterScreen;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The screen over the shelter. Only its buttons take presses, so that a drag anywhere else scrolls the house.</summary>
public static class ShelterInterface
{
    /// <summary>
    /// Offsets count upwards, so a row hung from the top edge needs a negative one and a row
    /// standing on the bottom edge a positive one.
    /// </summary>
    const float TopRow = -110;
    const float ActionRow = 270;
    const float CardWidth = 304;
    const float CardHeight = 320;
    /// <summary>
    /// One length for both tweens, so that growing and fading in end together.
    /// </summary>
    const float AppearSeconds = 0.2f;

    public static ShelterScreen Build() => Screen<ShelterScreen>(UiScreenType.Shelter, screen =>
        {
            // ShownIn and AlwaysShown write into this controller's collections, so it must exist
            // before the first part is made. The screen's owner must already have a
            // PointerReceiver, which Require fetches.
            var states = screen.Owner.Add(
                new ShelterScreenStateController { raycaster = screen.Owner.Require<PointerReceiver>() }
            );
            return
            [
                ShownIn(states, ShelterScreenState.Default, Offers(screen)).Pin(Anchor.Bottom, y: ActionRow),
                ShownIn(states, ShelterScreenState.UpgradeChoose, Choice(screen, states))
                    .Pin(Anchor.Bottom, y: ActionRow),
                ShownIn(
                        states,
                        ShelterScreenState.ShelterLeave,
                        Group(screen.continueButton = TextButton(Palette.Green, "CONTINUE")).Pulsing()
                    )
                    .Pin(Anchor.Bottom, y: ActionRow),
                AlwaysShown(states, Group(Balance(CurrencyType.Hammer), Balance(CurrencyType.Money)))
                    .Pin(Anchor.TopLeft, 210, TopRow),
                AlwaysShown(states, screen.buttonExit = CloseButton()).Pin(Anchor.TopRight, -100, TopRow),
                AlwaysShown(states, GiftBar(screen)).Pin(Anchor.Top, 56, TopRow),
            ];
        });

    /// <summary>
    /// The tweens get a new holder around the piece, which keeps them apart from any scale or pulse
    /// of the piece itself, as with the CONTINUE button. The FadeGroup on the holder gives the fade
    /// something to act on. Callers pin the holder, not the piece.
    /// </summary>
    static DynamicElement Appearing(EngineObject piece)
    {
        var holder = Group(piece);
        holder.Add<FadeGroup>();
        return holder.Add(
            new DynamicElement
            {
                animationsSettings =
                [
                    new ScaleTweenSettings
                    {
                        duration = AppearSeconds,
                        startValue = 0.7f,
                        ease = Ease.OutBack,
                    },
                    new FadeTweenSettings { duration = AppearSeconds },
                ],
            }
        );
    }

    /// <summary>
    /// The element is entered twice: with its owner as its root, and under its state in a list of
    /// one. All that a state shows must therefore be grouped into the one piece passed here.
    /// </summary>
    static DynamicElement ShownIn(ShelterScreenStateController states, ShelterScreenState state, EngineObject piece)
    {
        var element = Appearing(piece).Named(state.ToString());
        states.dynamicElementsRoots.Store(element, element.Owner);
        states.dynamicElementsByState.Store(state, new() { objects = [element] });
        return element;
    }

    /// <summary>
    /// Such an element goes only into alwaysExistingItems, not into the tables of roots and states
    /// that ShownIn fills.
    /// </summary>
    static DynamicElement AlwaysShown(ShelterScreenStateController states, EngineObject piece)
    {
        var element = Appearing(piece);
        states.alwaysExistingItems.Add(element);
        return element;
    }

    static CurrencyUpdator Balance(CurrencyType currency)
    {
        var counter = Counters.Plain(currency);
        counter.Owner.Add<ShelterCurrencyUpdatorDisabler>();
        return counter;
    }

    /// <summary>Both currencies' icons, of which the screen shows the one that pays.</summary>
    static SceneObject CurrencyIcon(ShelterScreen screen)
    {
        // Each call adds a new pair to the screen's two lists. Offers calls once and Choice twice,
        // through BuildCaption, so each list ends with three icons, and a change of currency has
        // to reach them all.
        var (hammer, coin) = (Icon(Icons.Hammer), Icon(Icons.Coin));
        screen.hammerButtonsImages.Add(hammer.Owner);
        screen.moneyButtonsImages.Add(coin.Owner);
        // The group takes the hammer's size, so the space kept for the icon is the same whichever
        // of the two is shown.
        return Group(hammer, coin).Sized(hammer.Rect.Width, hammer.Rect.Height);
    }

    static SceneObject Offers(ShelterScreen screen)
    {
        // Only the plus sign is fixed; the amount starts empty and is written through
        // rewardedMoneyText.
        var amount = Row(0, Text("+", TypeSize.Heading), screen.rewardedMoneyText = Text("", TypeSize.Heading));
        screen.videoButton = VideoButtons.WithSkip(null, 500, ButtonHeight, amount, CurrencyIcon(screen));
        screen.buttonOutfits = IconButton(Palette.Purple, Icons.Shirt, 160, "OUTFITS");
        // The video button is 500 wide and reaches 250 to the left of its centre, so the outfits
        // button is centred well beyond that, at -400.
        return Group(screen.videoButton, Group(screen.buttonOutfits).Pin(Anchor.Centre, x: -400));
    }

    static SceneObject Choice(ShelterScreen screen, ShelterScreenStateController states)
    {
        // Made before the group, whose pieces are stored in its fields as they are built. The card
        // is only a template and is not placed in the row, which starts empty.
        var choice = screen.Owner.Add(
            new ShelterScreenUpgradeController { stateController = states, upgradeItemTemplate = Card() }
        );
        // Later pieces lie over earlier ones, so the plate comes first and the grey slab before
        // the two build buttons. The plate, 580 high around 180, reaches from -110 to 470. Cards
        // of 320 around 282 reach from 122 to 442, which leaves 28 above them, and the label at
        // 492 is centred just above the plate's edge.
        return Group(
            Plate(Plates.Rounded(Space.Large), 1032, 580)
                .Tinted(Palette.Ink.WithAlpha(0.94f))
                .Pin(Anchor.Centre, y: 180),
            choice.itemsRoot = Row(Space.Medium).Pin(Anchor.Centre, y: 282),
            choice.chooseUpgradeLabelGo = Text("CHOOSE AN UPGRADE", TypeSize.Body).Pin(Anchor.Centre, y: 492).Pulsing(),
            // Stands in until a variant is picked, and is then covered by a real button.
            Slab(
                Palette.Grey,
                ButtonWidth - Space.Large,
                ButtonHeight - Space.Medium,
                Text("BUILD", TypeSize.Heading, Palette.Mist)
            ),
            choice.buildButtonDefault = SlabButton(Palette.Green, ButtonWidth, ButtonHeight, BuildCaption(screen))
                .Named("Build"),
            choice.buildButtonRw = VideoButtons.WithSkip(null, ButtonWidth + 120, ButtonHeight, BuildCaption(screen))
        );
    }

    /// <summary>
    /// Called once for each of the two build buttons, since each needs a price label and icons of
    /// its own.
    /// </summary>
    static EngineObject[] BuildCaption(ShelterScreen screen)
    {
        var price = Text("", TypeSize.Heading);
        price.Owner.Add<ShelterPriceLabel>();
        return [Text("BUILD", TypeSize.Heading), CurrencyIcon(screen), price];
    }

    static ShelterUpgradeUiItem Card()
    {
        // Made first, so that the nested calls can store each part in it while they build the
        // card. It becomes a component only at the end, on the button's own object.
        var item = new ShelterUpgradeUiItem();
        // The two looks have the same size and place, the premium one over the default. The
        // selection frame is 20 wider and 12 higher than the card, so that it shows around the
        // edge.
        item.button = Pressable(
            Group(
                    item.defaultRoot = Panel(CardWidth, CardHeight, Palette.Mist).Owner,
                    item.premiumObject = Panel(CardWidth, CardHeight, Palette.Purple.Lighter(0.3f))
                        .Holding(Shine(CardWidth - Space.Small, Color.White).Pin(Anchor.Centre, y: 12))
                        .Owner,
                    item.icon = Icon(null, CardWidth - Space.Large).Pin(Anchor.Centre, y: 14),
                    item.selectedObject = Group(
                        Plate(Plates.Frame(radius: 52, line: 16), CardWidth + 20, CardHeight + 12)
                            .Tinted(Palette.Green)
                            .Pin(Anchor.Centre, y: 4),
                        Icon(Icons.CheckGreen).Pin(Anchor.Centre, 118, -124)
                    )
                )
                .Named("Variant")
                .Sized(CardWidth, CardHeight)
        );

        // The badge belongs to the premium look, yet must lie over the picture.
        item.premiumObject.Holding(Icon(Icons.Video, 92).Tilted(-10).Pin(Anchor.TopRight, -26, -14).Raised(1));
        return item.button.Owner.Add(item);
    }

    static SceneObject GiftBar(ShelterScreen screen)
    {
        const float Width = 340;
        // The key icon is a template held by the controller; it is not put into the bar's group
        // below.
        var gift = screen.Owner.Add(new ShelterGiftProgressController { giftKeyTemplate = Icon(Icons.Key, 80).Owner });
        // The flare comes before the icon and so lies behind it.
        var chest = Group(gift.glowFlare = Shine(260).Hidden(), gift.giftIconRoot = Icon(Icons.Chest, 124).Owner);
        // The bar, 340 wide around -22, ends at 148. The chest is centred at 340 / 2 - 36 = 134
        // and comes later, so it covers the bar's right end.
        return gift.shelterGiftProgress = Group(
                Bar(Palette.Gold, Width, 64, out gift.fillProgressImage).Pin(Anchor.Centre, x: -22),
                chest.Pin(Anchor.Centre, Width / 2 - 36, 6)
            )
            .Named("Gift bar");
    }
}
