namespace Mudpaw.UI;

/// <summary>Wraps the text mesh beside it, whoever sets its text.</summary>
public sealed class TextMeshWrappable : Component
{
    /// <summary>Half the width at which lines break; 0 for no wrapping.</summary>
    public float MaxWidth { get; set; }

    /// <summary>Reads a backslash and an n in the first text as a line break.</summary>
    public bool ConvertNewLines { get; init; }

    public string UnwrappedText
    {
        get => TheMesh.Text;
        set => TheMesh.Text = value;
    }

    private TextMesh TheMesh => field ??= Object.Get<TextMesh>();

    protected override void OnStart()
    {
        if (ConvertNewLines)
            UnwrappedText = UnwrappedText.Replace("\\n", "\n");
    }

    protected override void OnFrame() => TheMesh.MaxWidth = 2 * MaxWidth;
}
