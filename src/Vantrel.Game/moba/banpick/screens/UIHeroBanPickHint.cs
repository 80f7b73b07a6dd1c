/*
 * Switches a row's hint between three exclusive children, and fills in the advice only when the
 * face is the one shown, through UIHeroBanPickMemberDialog.Show.
 */
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>A hint beside a row: one of two warnings, or the member's own advice.</summary>
public class UIHeroBanPickHint : Component
{
    public enum State
    {
        Warning1 = 0,
        Warning2 = 1,
        Face = 2,
    }

    public UIHeroBanPickMemberDialog? _face;
    public GameObject? _warning1;
    public GameObject? _warning2;

    public void Show(State state, UIHeroBanPickMember member, BanPickPhase phase)
    {
        // Undoes an earlier Hide, which turns off the whole object and not the single children.
        GameObject.SetActive(true);
        Utility.SetActive(_warning1, state == State.Warning1);
        Utility.SetActive(_warning2, state == State.Warning2);
        Utility.SetActive(_face?.GameObject, state == State.Face);
        if (state == State.Face)
        {
            _face?.Show(member, phase);
        }
    }

    public void Hide() => GameObject.SetActive(false);
}
