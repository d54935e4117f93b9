namespace Blorvane.Game.Creation;

/// <summary>The buttons of the creator's strips: which of them show, the marks that they wear, and scrolling to one.</summary>
sealed class CreationButtons
{
    const string PickedKey = "NewElementOld.", Highlight = "PurchaseDoneFX";
    const float OnboardingSlowdown = 3;

    public readonly Dictionary<CreateElement, CreateElementButton> elementsToButtons = [];

    /// <summary>It stays set until a strip that holds it opens.</summary>
    public CreateElement? scrollTo;

    /// <summary>False when the element is on offer: the click then opens the offer and does nothing else.</summary>
    public static bool HandleElementClick(CreateElementButton button)
    {
        var element = button.createElement;
        if (element.IsSpecialOffer)
        {
            AlbumCardSpecialOffer.Instance.Show(element);
            return false;
        }
        Prefs.SetInt(PickedKey + element.name, 1);
        button.ShowMark("NewBadge", false);
        element.SetNotNew();
        return true;
    }

    /// <summary>Only the first creation of a run finds templates to build from.</summary>
    public void Populate(Node screen)
    {
        Add("CreateProtoButtonBase", CreateData.Instance.protos);
        Add("CreateProtoColorButtonBase", CreateData.Instance.protoColors);
        Add("CreateDecoButtonBase", CreateData.Instance.decos);
        Add("CreateDecoColorButtonBase", CreateData.Instance.decoColors);

        void Add(string template, IEnumerable<CreateElement> elements)
        {
            foreach (var button in CreateElementButton.PopulateButtons(screen, template, elements))
                elementsToButtons[button.createElement] = button;
        }
    }

    public void NewElementsInit()
    {
        foreach (var (element, button) in elementsToButtons)
        {
            bool wasPicked = Prefs.GetInt(PickedKey + element.name) != 0;
            button.ShowMark("NewBadge", !wasPicked && (element.showNewBannerUntilUsed || element.IsUnlockedByQuest));
        }
    }

    public void InitLockedByAlbum()
    {
        foreach (var (element, button) in elementsToButtons)
        {
            button.Node.SetActive(!element.IsLockedInAlbum || element.IsSpecialOffer);
            button.ShowMark("OfferBadge", element.IsSpecialOffer);
        }
    }

    public void InitPurchaseDoneFX(CreateElement? highlightedElem)
    {
        foreach (var (element, button) in elementsToButtons) button.ShowMark(Highlight, element == highlightedElem);
    }

    /// <summary>Waits a frame, so that whoever opened the creator can still say where to. A new player gets a slow tour.</summary>
    public IEnumerable<Wait> ScrollToElement(bool isOnboarding)
    {
        yield return Wait.NextFrame;
        if (scrollTo is null || elementsToButtons.GetValueOrDefault(scrollTo) is not { Node.ActiveInHierarchy: true } button) yield break;
        scrollTo = null;
        var (content, view) = (button.Node.Parent!, button.Node.GetInParents<ScrollView>()!);
        Layout.Rebuild(content);
        Log.Info(FormattableString.Invariant($"{button.Node.Name} - {button.Node.AnchoredPosition.X}"));
        if (!isOnboarding) button.ShowMark(Highlight, true);

        view.StopMovement();
        if (view.Node.Width > content.Width) yield break;
        float target = Math.Clamp(view.Node.Width / 2 - button.Node.AnchoredPosition.X, view.Node.Width - content.Width, 0);
        if (isOnboarding) target -= button.Node.Width / 3;
        float seconds = MathF.Abs(target - content.AnchoredPosition.X) / content.Width * (isOnboarding ? OnboardingSlowdown : 1);
        yield return Wait.For(Glide(view, target, seconds));
    }

    /// <summary>Gives way to a player who presses or scrolls meanwhile.</summary>
    static IEnumerable<Wait> Glide(ScrollView view, float x, float seconds)
    {
        var (content, y) = (view.Content, view.Content.AnchoredPosition.Y);
        foreach (var wait in Slimer.MoveRectTransformToAnchoredPos(content, x, y, seconds, view, EaseFunc.SineEaseOut))
        {
            float reached = content.AnchoredPosition.X;
            yield return wait;
            if (content.AnchoredPosition.X != reached || Fingers.Current.Exists(touch => touch.Down && touch.StartedOverGui)) yield break;
        }
    }
}
