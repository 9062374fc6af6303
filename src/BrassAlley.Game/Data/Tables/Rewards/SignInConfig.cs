/*
 * Finds a sign-in reward by id; a miss logs this table's own message and returns null.
 */
namespace BrassAlley.Game.Data;

[Table]
public sealed class SignInConfig
{
    [Rows("sign-in.csv")]
    public List<SignInData> infos = [];

    public SignInData? GetSignInData(int id) => infos.ByIdOrLog(id, "不存在id为：{0}的签到！");
}
