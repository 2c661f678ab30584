namespace FourSeats.Game.Core;

/// <summary>Reveals a text letter by letter, for its owner to show.</summary>
public sealed class TypingString : Component
{
    /// <summary>Seconds a letter.</summary>
    const float SPEED = 0.1f;

    string m_OrgStr = "";
    int m_Len;
    float m_DeltaTime;
    float m_TypingTime;
    bool m_IsDoneTyping;

    public void SetOrgString(string text, bool doneTyping)
    {
        (m_OrgStr, m_IsDoneTyping, m_TypingTime) = (text, doneTyping, SPEED);
        m_Len = doneTyping ? text.Length : 0;
    }

    public void AddString(string text, bool doneTyping)
    {
        (m_OrgStr, m_IsDoneTyping) = ($"{m_OrgStr} {text}", doneTyping);
        if (doneTyping)
            SetDoneTyping();
    }

    public void SetTime(float seconds) => m_TypingTime = seconds;

    /// <summary>Shows the whole text. It counts as done one letter's time later.</summary>
    public void SetDoneTyping() => m_Len = m_OrgStr.Length;

    public void StartTyping() => m_IsDoneTyping = false;

    public bool IsDoneTyping() => m_IsDoneTyping;

    public string GetTypingString()
    {
        if (m_Len <= m_OrgStr.Length)
            return m_OrgStr[..m_Len];
        m_IsDoneTyping = true;
        return m_OrgStr;
    }

    public void DeleteTypingString() => Object.Destroy();

    protected override void Update()
    {
        if (m_IsDoneTyping || (m_DeltaTime += World.DeltaTime) < m_TypingTime)
            return;
        m_DeltaTime = 0;
        m_Len++;

        // A colour code shows whole or it would be printed.
        if (m_Len < m_OrgStr.Length && m_OrgStr[m_Len - 1] == '[')
            m_Len = m_OrgStr.IndexOf(']', m_Len) is >= 0 and var end ? end + 1 : m_OrgStr.Length;
    }
}
