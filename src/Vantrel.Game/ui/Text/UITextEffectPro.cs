using System.Collections;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Reveals a rich text word by word (or, in a second routine, character by character).</summary>
public sealed class UITextEffectPro : Component
{
    private const float WordSeconds = 0.1f;
    private const float EndSeconds = 0.5f;

    public string _textStr = string.Empty;
    public bool hasTextChanged;

    [NonSerialized]
    public Action? OnEffectEnd;

    private RichTextLabel? m_TextComponent;
    private Routine? _wordReveal;

    protected override void OnCreate() => m_TextComponent = GetComponent<RichTextLabel>();

    protected override void OnShown() => RichTextLabel.TextChanged.AddListener(ON_TEXT_CHANGED);

    protected override void OnHidden() => RichTextLabel.TextChanged.RemoveListener(ON_TEXT_CHANGED);

    public void ON_TEXT_CHANGED(RichTextLabel changed) => hasTextChanged = true;

    public void StartEffect()
    {
        if (m_TextComponent == null)
        {
            return;
        }
        m_TextComponent.Text = _textStr;
        if (_wordReveal != null)
        {
            StopRoutine(_wordReveal);
        }
        _wordReveal = StartRoutine(RevealWords(m_TextComponent));
    }

    /// <summary>The visible count after each step: none, then word by word, the last word with whatever follows it.</summary>
    public static int VisibleAfter(RichTextLabel label, int counter)
    {
        var words = label.WordCount;
        var index = counter % (words + 1);
        return index == words ? label.CharacterCount : index == 0 ? 0 : label.Words[index - 1].LastCharacter + 1;
    }

    private IEnumerator RevealWords(RichTextLabel label)
    {
        var characters = label.CharacterCount;
        for (var counter = 0; ; counter++)
        {
            var visible = VisibleAfter(label, counter);
            label.MaxVisibleCharacters = visible;
            if (visible >= characters)
            {
                break;
            }
            yield return new WaitForSeconds(WordSeconds);
        }
        yield return new WaitForSeconds(EndSeconds);
        OnEffectEnd?.Invoke();
    }

    /// <summary>The character reveal; no screen starts it.</summary>
    public IEnumerator RevealCharacters()
    {
        if (m_TextComponent == null)
        {
            yield break;
        }
        var total = m_TextComponent.CharacterCount;
        var visible = 0;
        while (true)
        {
            if (hasTextChanged)
            {
                total = m_TextComponent.CharacterCount;
                hasTextChanged = false;
            }
            if (visible > total)
            {
                break;
            }
            m_TextComponent.MaxVisibleCharacters = visible;
            visible++;
            yield return new WaitForSeconds(0f);
        }
        yield return new WaitForSeconds(EndSeconds);
        OnEffectEnd?.Invoke();
    }
}
