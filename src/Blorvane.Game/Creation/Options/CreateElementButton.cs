namespace Blorvane.Game.Creation;

/// <summary>A catalogue element on a button: in the creator, in a quest or in a recipe.</summary>
public sealed class CreateElementButton : Component
{
    public const string NONE_LABEL = "None";

    /// <summary>A colour set has one colour for each layer of a decoration.</summary>
    public const int Layers = 3;

    public CreateElement createElement { get; private set; } = null!;

    public CreateElementProto Proto => (CreateElementProto)createElement;

    public CreateElementDeco Deco => (CreateElementDeco)createElement;

    public CreateElementColor Color => (CreateElementColor)createElement;

    public CreateElementDecoColor DecoColor => (CreateElementDecoColor)createElement;

    public bool ShowTutorialBG
    {
        set => ShowMark("TutorialBG", value);
    }

    /// <summary>Replaces a template by one button for each element. Once the template is gone it makes none.</summary>
    public static List<CreateElementButton> PopulateButtons(Node panel, string gameObjectName, IEnumerable<CreateElement> elements)
    {
        List<CreateElementButton> buttons = [];
        if (panel.Find(gameObjectName) is not { } template) return buttons;
        foreach (var element in elements)
        {
            buttons.Add(template.Clone(template.Parent).Require<CreateElementButton>());
            buttons[^1].SetElementData(element, gameObjectName.Replace("Base", ""));
        }
        template.SetParent(null);
        template.Destroy();
        return buttons;
    }

    /// <summary>With an empty prefix the button keeps its name.</summary>
    public void SetElementData(CreateElement ce, string namePrefix)
    {
        switch (ce)
        {
            case CreateElementColor colour:
                SetProtoColorData(colour, namePrefix);
                break;
            case CreateElementDecoColor set:
                SetDecoColorData(set, namePrefix);
                break;
            case CreateElementProto or CreateElementDeco:
                Bind(ce, namePrefix, GameUtils.ReplaceNewlinesWithSpaces(ce.buttonLabel));
                Node.Require<Image>("Image").Sprite = ce.buttonImage;
                break;
            default:
                throw new ArgumentException("Invalid element type: " + ce.name);
        }
    }

    public void SetProtoColorData(CreateElementColor cec, string namePrefix)
    {
        Bind(cec, namePrefix, cec.name);
        ShowMark("Color", !cec.IsNone());
        ShowMark("Bevel", !cec.IsNone());
        ShowMark("ColorNone", cec.IsNone());
        Node.Require<Image>("Color").Color = cec.buttonColor;
    }

    public void SetDecoColorData(CreateElementDecoColor cedc, string namePrefix)
    {
        if (cedc.colors.Count != Layers) throw new ArgumentException("Unfamiliar number of colors in CreateColorData");
        Bind(cedc, namePrefix, cedc.name);
        SetDecoColorData(cedc.colors);
    }

    public void SetDecoColorData(IReadOnlyList<Color> colors)
    {
        for (int i = 0; i < Math.Min(Layers, colors.Count); i++) Node.Require<Image>("Color" + i).Color = colors[i];
    }

    /// <summary>Shows or hides a badge or an effect, if this button has it.</summary>
    public void ShowMark(string name, bool isShown) => Node.Find(name)?.SetActive(isShown);

    void Bind(CreateElement element, string namePrefix, string nameSuffix)
    {
        createElement = element;
        GameUtils.FindChildByName(Node, "Text")?.Require<Text>().Phrase = element.buttonLabel;
        if (namePrefix != "") Node.Name = $"{namePrefix}-{nameSuffix}";
    }
}
