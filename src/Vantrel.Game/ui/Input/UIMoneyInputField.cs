/*
 * Pairs two input fields over one amount in _value: _inputFiledRead shows it formatted and
 * _inputField edits its digits. A press on the first reaches OnReadDown, which swaps them;
 * OnValueChanged updates _value with each edit, and OnEditEnd swaps them back. The limits apply to
 * typed input, not to amounts assigned through the value property.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>An amount shown with the currency symbol; pressed, it is edited as plain digits.</summary>
public sealed class UIMoneyInputField : Component
{
    public long _value;
    public InputField? _inputField;
    public InputField? _inputFiledRead;
    public long maxValue = long.MaxValue;
    public long minValue;
    public bool _readOnly;

    public long value
    {
        get => _value;
        set
        {
            _value = value;
            ShowAmount();
            Utility.SetActive(_inputField?.GameObject, false);
        }
    }

    public bool ReadOnly
    {
        get => _readOnly;
        set
        {
            _readOnly = value;
            Utility.SetActive(_inputFiledRead?.GameObject, true);
            Utility.SetActive(_inputField?.GameObject, !value);
            if (_inputField != null)
            {
                _inputField.Interactable = !value;
            }
            if (_inputFiledRead != null)
            {
                _inputFiledRead.Interactable = !value;
            }
        }
    }

    protected override void OnCreate()
    {
        _inputField?.OnValueChanged.AddListener(OnValueChanged);
        _inputField?.OnEndEdit.AddListener(OnEditEnd);
        // Creation resets the upper limit, so code that wants another one must set it afterwards.
        maxValue = long.MaxValue;
        if (_inputFiledRead != null)
        {
            EventTriggerListener.Get(_inputFiledRead.GameObject).onDown = OnReadDown;
        }
    }

    public void OnReadDown(GameObject target)
    {
        // A read-only amount ignores the press and stays in its formatted view.
        if (_readOnly || _inputField == null)
        {
            return;
        }
        Utility.SetActive(_inputFiledRead?.GameObject, false);
        Utility.SetActive(_inputField.GameObject, true);
        _inputField.SetTextWithoutNotify(Utility.GetMoneyWithoutSymbol(_value));
        _inputField.ActivateInputField();
    }

    /// <summary>Keeps the digits only and clamps the amount; a number too long for 64 bits counts as the maximum.</summary>
    public void OnValueChanged(string text)
    {
        // Signs, separators and non-ASCII digits drop out: "-12a50" becomes "1250".
        var digits = new string(text.Where(char.IsAsciiDigit).ToArray());
        if (digits.Length == 0)
        {
            digits = "0";
        }
        var amount = long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var parsed) ? parsed : long.MaxValue;
        // Math.Clamp throws when minValue exceeds maxValue, so keep them in order. The limit acts
        // during typing: with a minimum of 100, a first digit 5 becomes 100 at once.
        _value = Math.Clamp(amount, minValue, maxValue);
        // Written without notifying, since a normal text change would call this method again.
        _inputField?.SetTextWithoutNotify(Utility.GetMoneyWithoutSymbol(_value));
        if (_inputFiledRead != null)
        {
            _inputFiledRead.Text = string.Empty;
        }
    }

    /// <summary>
    /// The text argument is not needed, because OnValueChanged has already stored the amount.
    /// </summary>
    public void OnEditEnd(string text)
    {
        Utility.SetActive(_inputFiledRead?.GameObject, true);
        _inputField?.ActivateInputField();
        ShowAmount();
        Utility.SetActive(_inputField?.GameObject, false);
    }

    public char OnValidateInput(char character) => char.IsAsciiDigit(character) ? character : '\0';

    private void ShowAmount()
    {
        if (_inputFiledRead != null)
        {
            // An input field shows plain text: the currency's markup is dropped.
            _inputFiledRead.Text = Vantrel.Engine.Text.RichTextParser.Parse(Utility.GetMoneyWithSymbol(_value, (CurrencyType)GameConst.CurrencyType(), false, false, false)).Plain;
        }
    }
}
