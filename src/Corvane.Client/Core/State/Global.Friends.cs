/*
 * Shares one ChatData for the whole process; the reference cannot be replaced.
 */
using Corvane.Client.Chat;

namespace Corvane.Client.Core;

public static partial class Global
{
    public static readonly ChatData chatData = new();
}
