using Corvane.Protocol.Api;

namespace Corvane.LocalVenue.Store;

/// <summary>Makes up the accounts of the strollers and the audiences, the same at every start.</summary>
static class ScriptedVisitors
{
    // The two counts share no factor, so stepping through both yields every pairing before any name repeats.
    const string Surnames = "林陈苏周沈顾许陆江叶唐温程宋韩夏秦何方白孟乔安罗简谢梁余钟";

    static readonly string[] Men = "远舟 子墨 一鸣 嘉树 景行 知遥 亦辰 星野 望川 承宇 牧之 云帆 向北 书航 砚秋".Split(' ');
    static readonly string[] Women = "晚晴 若溪 知夏 清和 语桐 念初 小满 南星 予安 月白 听澜 思齐 可心 映雪 佳禾".Split(' ');

    /// <summary>Adds the strollers, whom it returns, and seats the audiences.</summary>
    public static List<Account> Admit(VenueState state, int crowd)
    {
        var strollers = Enumerable.Range(0, crowd).Select(_ => Add(state)).ToList();
        var held = state.Accounts.Select(account => account.Seat).ToHashSet();
        foreach (var room in state.Rooms.Values.Where(_ => crowd > 0))
        {
            // People like the front and the middle, but leave gaps.
            var random = new Random(room.Id);
            var seats = Seat.AllOf(room.Id).Where(seat => !held.Contains(seat))
                .OrderBy(seat => seat.Row + (Math.Abs(seat.Col - 17) / 3.0) + (16 * random.NextDouble()));
            foreach (var seat in seats.Take(room.Audience))
            {
                Add(state).Seat = seat;
            }
        }

        return strollers;
    }

    public static Account Add(VenueState state)
    {
        var number = state.NextScriptedId - Account.FirstScriptedId;
        var random = new Random(number * 7919);
        var sex = 1 + (number % 2);
        var names = sex == 1 ? Men : Women;
        var name = Surnames[number % Surnames.Length] + names[number / 2 % names.Length];
        var round = number / (2 * Surnames.Length * names.Length);
        var styles = (3 * sex) - 2;
        var outfit = styles + (number / 2 % 3);
        var account = new Account
        {
            Id = state.NextScriptedId,
            Nickname = round == 0 ? name : $"{name}{round}",
            Figure = new DressedFigure
            {
                sex = sex,
                top_id = outfit,
                bottom_id = outfit,
                hair_id = styles + random.Next(3),
                face_id = random.Next(1, 6),
                glasses_id = random.Next(3) == 0 ? random.Next(2, 6) : 1,
                skin_colour = random.Next(1, 3),
                face_shape = random.Next(20, 81),
                body_shape = random.Next(25, 71),
                height = random.Next(25, 76),
                shirts_colour = $"{random.Next(3)}",
                pants_colour = $"{random.Next(3)}",
                ornamental_colour = "0",
            },
        };
        state.Save(account);
        return account;
    }
}
