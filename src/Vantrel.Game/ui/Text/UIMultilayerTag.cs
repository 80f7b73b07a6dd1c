using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A row of tags: one caption per key on the tag objects in order, the rest hidden; each may carry a hover hint.</summary>
public class UIMultilayerTag : Component
{
    public List<Label> _tags = new();
    public bool _bShowHint;
    public string[] hint = [];

    public string[] text
    {
        set
        {
            for (var i = 0; i < _tags.Count; i++)
            {
                var shown = i < value.Length;
                _tags[i].GameObject.SetActive(shown);
                if (!shown)
                {
                    continue;
                }
                TextExtends.ShowText(_tags[i], value[i]);
                if (_tags[i].GetComponent<UIHintCustom>() is { } tagHint)
                {
                    tagHint._content = _bShowHint && i < hint.Length ? hint[i] : string.Empty;
                }
            }
        }
    }
}
