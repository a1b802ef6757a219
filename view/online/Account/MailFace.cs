namespace Vano.View;

/// <summary>The faces of the e-mail dialog.</summary>
internal enum MailFace
{
    /// <summary>Gives or changes the account's address.</summary>
    Address,

    /// <summary>Takes the code that confirms the address.</summary>
    Code,

    /// <summary>Names the account whose password is lost.</summary>
    Forgot,

    /// <summary>Takes the mailed code and a new password.</summary>
    Reset,
}
