using System.Text.RegularExpressions;

namespace QZLib;

// Each check answers with the complaint to show, or with the empty text when all is well.
public static partial class StringUtils
{
    private const string VietnameseLetters =
        "àÀảẢãÃáÁạẠăĂằẰẳẲẵẴắẮặẶâÂầẦẩẨẫẪấẤậẬđĐèÈẻẺẽẼéÉẹẸêÊềỀểỂễỄếẾệỆìÌỉỈĩĨíÍịỊ" +
        "òÒỏỎõÕóÓọỌôÔồỒổỔỗỖốỐộỘơƠờỜởỞỡỠớỚợỢùÙủỦũŨúÚụỤưƯừỪửỬữỮứỨựỰỳỲỷỶỹỸýÝỵỴ";

    private static readonly string[] BlockedWords =
        ["admin", "moderator", "gamemaster", "hồ chí minh", "ho chi minh", "địt", "đéo", "cứt", "đụ má"];

    public static string CheckAvailableUserName(string userName) => userName switch
    {
        { Length: < 5 } => "Tên đăng ký phải có ít nhất 5 ký tự",
        { Length: > 20 } => "Tên đăng ký không nhiều hơn 20 ký tự",
        _ when !VietnameseName().IsMatch(userName) => "Tên đăng ký không được chứa ký tự đặc biệt",
        _ when userName.Trim() != userName => "Tên đăng ký không được chưa ký tự khoảng trống ở đầu hoặc cuối",
        _ when BlockedWords.Any(userName.ToLowerInvariant().Contains) => "Tên đăng ký sử dụng từ ngữ không hợp lệ",
        _ => "",
    };

    public static string ValidateUserName(string userName) => userName switch
    {
        { Length: < 6 } => "Use 6 characters or more for username",
        { Length: > 18 } => "Use 18 characters or less for username",
        _ when !PlainName().IsMatch(userName) => "Only letters, numbers (0-9) are allowed",
        _ => "",
    };

    public static string ValidatePassword(string password) => password.Length switch
    {
        < 6 => "Use 6 characters or more for password",
        > 18 => "Password max 18 character",
        _ => "",
    };

    // These end in \z because $ would let a final line break through.
    [GeneratedRegex($@"^[a-z0-9_ A-Z{VietnameseLetters}]+\z")]
    private static partial Regex VietnameseName();

    [GeneratedRegex(@"^[a-zA-Z0-9 ]*\z")]
    private static partial Regex PlainName();
}
