namespace Corvane.Tests.Support;

/// <summary>
/// The processes of a session that a program leads. Its children stay in it when they lose their parent, so the
/// session shows what a killed program left behind.
/// </summary>
static class ProcessSession
{
    /// <summary>The live members' ids and command names; a zombie has ended and is left out.</summary>
    public static List<string> Members(int leader)
    {
        List<string> members = [];
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(folder), out _))
            {
                continue;
            }

            string stat;
            try
            {
                stat = File.ReadAllText(Path.Combine(folder, "stat"));
            }
            catch (IOException)
            {
                // It has just ended.
                continue;
            }

            // "pid (name) state ppid pgrp session ...", where the name may hold spaces and brackets.
            var end = stat.LastIndexOf(')');
            var fields = stat[(end + 2)..].Split(' ');
            if (fields[0] != "Z" && fields[3] == $"{leader}")
            {
                members.Add($"{Path.GetFileName(folder)} {stat[(stat.IndexOf('(') + 1)..end]}");
            }
        }

        return members;
    }
}
