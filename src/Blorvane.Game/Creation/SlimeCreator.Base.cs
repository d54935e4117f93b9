namespace Blorvane.Game.Creation;

// The first two steps: the base slime and its colour.
public sealed partial class SlimeCreator
{
    const float ColorStirSeconds = 10;

    ActionCaptions captions = null!;
    Color protoColor;
    float StirDurationFactor = 1;

    public void OnCreateProto(CreateElementButton button)
    {
        if (state != State.ProtoSelect || !CreationButtons.HandleElementClick(button)) return;
        SetState(State.ProtoStir);
        (recipeData.proto, protoColor) = (button.Proto.name, button.Proto.color);
        var stir = new IngredientStir(stirPanel, () => IsActive, captions);
        StartRoutine(StirThen(stir.CreateProtoWithAnimation(button.Proto), () =>
        {
            if (stir.HasRun) SetState(State.ColorSelect);
        }));
    }

    public void OnCreateColor(CreateElementButton button)
    {
        if (state != State.ColorSelect) return;
        recipeData.color = button.Color.name;
        if (!CreationButtons.HandleElementClick(button)) return;
        if (button.Color.IsNone())
        {
            SetState(State.ChildrenSelect);
            return;
        }
        SetState(State.ColorStir);
        var stir = new ColourStir(stirPanel, () => IsActive)
            .CreateColorWithAnimation(button.Color.color, StirDurationFactor * ColorStirSeconds);
        StartRoutine(StirThen(stir, () => SetState(State.ChildrenSelect)));
    }

    /// <summary>A card of the expanded selection was picked.</summary>
    public void OnCreateProto(CreateElementProto element) => PickCard(element, OnCreateProto);

    /// <inheritdoc cref="OnCreateProto(CreateElementProto)"/>
    public void OnCreateColor(CreateElementColor element) => PickCard(element, OnCreateColor);

    /// <inheritdoc cref="OnCreateProto(CreateElementProto)"/>
    public void OnCreateChildren(CreateElementDeco element) => PickCard(element, OnCreateChildren);

    void PickCard(CreateElement element, Action<CreateElementButton> pick)
    {
        pick(buttons.elementsToButtons[element]);
        ExpandCreateSelectionPanel.ExpandedSelectionHideFinalize();
    }

    /// <summary>A stir that gave up, because a slime could not be read and the player is being taken back to play, leads nowhere.</summary>
    IEnumerable<Wait> StirThen(IEnumerable<Wait> stir, Action next)
    {
        yield return Wait.For(stir);
        if (IsUndo) Undo();
        else if (IsActive && !slimer.isChangeInProgress) next();
    }
}
