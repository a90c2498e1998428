/*
 * Holds the given and family names as two text tables and cuts either column out of them as an
 * array. Main builds its four arrays from here once, in static field initialisers, and both
 * columns of a pool come out with equal length and order. DrawNames keeps the index of a drawn
 * name on the character, and getLname and getFname use that index on both arrays when the name is
 * shown. A name is therefore known by its position: inserting, deleting or sorting entries shifts
 * the meaning of later indices.
 */
namespace Kestrum;

/// <summary>The cast's names, each as Japanese:Latin. The cast sheet points into them by index, so the order is fixed.</summary>
internal static class NamePools
{
    /// <summary>
    /// Indices count from zero straight across the line breaks: the first line holds ten entries,
    /// あい at 0 to あきな at 9, so あきほ is 10. Kana order is not a rule here, as さやか stands between このは
    /// and こまち, and sorting would move indices. Appending at the end keeps the old ones, but widens
    /// the range that DrawUnusedName draws from. DrawNames draws from this pool even for a slot in
    /// CastSheet.Boys, although getLname may then show the sheet's name instead.
    /// </summary>
    public const string Given = """
        あい:Ai あいか:Aika あいこ:Aiko あいり:Airi あおい:Aoi あおば:Aoba あかね:Akane あかり:Akari あき:Aki あきな:Akina
        あきほ:Akiho あけみ:Akemi あこ:Ako あさ:Asa あさこ:Asako あさひ:Asahi あすか:Asuka あずさ:Azusa あつこ:Atsuko
        あまね:Amane あみ:Ami あや:Aya あやか:Ayaka あやな:Ayana あやね:Ayane あやの:Ayano あやめ:Ayame あゆ:Ayu あゆみ:Ayumi
        ありさ:Arisa あんず:Anzu あんな:Anna あんり:Anri いおり:Iori いくみ:Ikumi いずみ:Izumi いちか:Ichika いと:Ito いのり:Inori
        いぶき:Ibuki いろは:Iroha うた:Uta うみ:Umi うらら:Urara えみ:Emi えみこ:Emiko えみり:Emiri えり:Eri えりか:Erika
        えりこ:Eriko えれな:Erena おと:Oto おとは:Otoha かえで:Kaede かおり:Kaori かおる:Kaoru かこ:Kako かずみ:Kazumi
        かすみ:Kasumi かな:Kana かなえ:Kanae かなこ:Kanako かなで:Kanade かのん:Kanon かや:Kaya かよ:Kayo かりん:Karin
        かれん:Karen かんな:Kanna きい:Kii きこ:Kiko きほ:Kiho きょうか:Kyoka きょうこ:Kyoko きよみ:Kiyomi きら:Kira くみ:Kumi
        くみこ:Kumiko くれは:Kureha けい:Kei けいこ:Keiko ここあ:Kokoa ここな:Kokona こころ:Kokoro こずえ:Kozue ことね:Kotone
        ことは:Kotoha ことみ:Kotomi このは:Konoha さやか:Sayaka こまち:Komachi さえ:Sae さおり:Saori さき:Saki さくら:Sakura
        さち:Sachi さちこ:Sachiko さつき:Satsuki さとみ:Satomi さな:Sana さなえ:Sanae さほ:Saho さや:Saya こはる:Koharu
        さゆり:Sayuri さら:Sara さわ:Sawa しおり:Shiori しおん:Shion しずか:Shizuka しずく:Shizuku しの:Shino しほ:Shiho
        じゅり:Juri じゅん:Jun じゅんこ:Junko しょうこ:Shoko すず:Suzu すずか:Suzuka すみれ:Sumire せいら:Seira せつな:Setsuna
        せな:Sena せりな:Serina その:Sono そら:Sora たまき:Tamaki たまみ:Tamami ちあき:Chiaki ちえ:Chie ちか:Chika
        ちかげ:Chikage ちさと:Chisato ちづる:Chizuru ちとせ:Chitose ちなつ:Chinatsu ちはる:Chiharu ちひろ:Chihiro ちほ:Chiho
        つかさ:Tsukasa つきの:Tsukino つぐみ:Tsugumi つばき:Tsubaki つばさ:Tsubasa つむぎ:Tsumugi とうこ:Toko ともか:Tomoka
        ともみ:Tomomi とわ:Towa なお:Nao なおこ:Naoko なおみ:Naomi なぎ:Nagi なずな:Nazuna なつ:Natsu なつき:Natsuki
        なつみ:Natsumi なつめ:Natsume なな:Nana ななこ:Nanako ななみ:Nanami なほ:Naho なみ:Nami なるみ:Narumi にな:Nina
        ねね:Nene のあ:Noa のどか:Nodoka のりこ:Noriko はすみ:Hasumi はつね:Hatsune はづき:Hazuki はな:Hana はる:Haru
        はるか:Haruka はるな:Haruna はるひ:Haruhi ひかり:Hikari ひかる:Hikaru ひさ:Hisa ひな:Hina ひなこ:Hinako ひなた:Hinata
        ひびき:Hibiki ひまり:Himari ひより:Hiyori ひろみ:Hiromi ふたば:Futaba ふみ:Fumi ふみか:Fumika ふゆ:Fuyu ほたる:Hotaru
        ほなみ:Honami ほのか:Honoka まお:Mao まき:Maki まこと:Makoto まどか:Madoka まな:Mana まなみ:Manami まひろ:Mahiro
        まみ:Mami まや:Maya まゆ:Mayu まゆみ:Mayumi まり:Mari まりか:Marika みお:Mio みき:Miki みく:Miku みこと:Mikoto
        みさき:Misaki みさと:Misato みずき:Mizuki みちる:Michiru みつき:Mitsuki みどり:Midori みなみ:Minami みのり:Minori
        みはる:Miharu みゆ:Miyu みらい:Mirai むつみ:Mutsumi めい:Mei めぐみ:Megumi もえ:Moe もみじ:Momiji もも:Momo ゆい:Yui
        ゆうか:Yuka ゆうき:Yuki ゆかり:Yukari ゆずき:Yuzuki ゆめ:Yume ゆり:Yuri らん:Ran りお:Rio りこ:Riko りさ:Risa りょう:Ryo
        りん:Rin るい:Rui れい:Rei れいな:Reina わかな:Wakana わかば:Wakaba
        """;

    /// <summary>
    /// Names drawn from both pools go into the one set hensu, as text in the language in use. In
    /// English いずみ and 泉 are both Izumi, so once one is drawn the other is redrawn, until
    /// DrawUnusedName gives up after 10,000 tries; in Japanese the texts differ and both can
    /// appear. Position also feeds Character.character: family 8 (小林) with given 10 (あきほ) gives (8
    /// + 3 * 10) % 100 = 38.
    /// </summary>
    public const string Family = """
        佐藤:Sato 鈴木:Suzuki 高橋:Takahashi 田中:Tanaka 伊藤:Ito 渡辺:Watanabe 山本:Yamamoto 中村:Nakamura
        小林:Kobayashi 加藤:Kato 吉田:Yoshida 山田:Yamada 佐々木:Sasaki 山口:Yamaguchi 松本:Matsumoto 井上:Inoue
        木村:Kimura 林:Hayashi 斎藤:Saito 清水:Shimizu 山崎:Yamazaki 森:Mori 池田:Ikeda 水野:Mizuno 橋本:Hashimoto
        阿部:Abe 石川:Ishikawa 山下:Yamashita 中島:Nakajima 石井:Ishii 小川:Ogawa 前田:Maeda 岡田:Okada 長谷川:Hasegawa
        藤田:Fujita 後藤:Goto 近藤:Kondo 村上:Murakami 遠藤:Endo 青木:Aoki 坂本:Sakamoto 福田:Fukuda 太田:Ota
        西村:Nishimura 藤井:Fujii 金子:Kaneko 岡本:Okamoto 藤原:Fujiwara 中野:Nakano 三浦:Miura 原田:Harada
        中川:Nakagawa 松田:Matsuda 竹内:Takeuchi 小野:Ono 田村:Tamura 中山:Nakayama 和田:Wada 石田:Ishida 森田:Morita
        上田:Ueda 原:Hara 内田:Uchida 柴田:Shibata 酒井:Sakai 宮崎:Miyazaki 横山:Yokoyama 高木:Takagi 安藤:Ando
        宮本:Miyamoto 小島:Kojima 谷口:Taniguchi 今井:Imai 工藤:Kudo 高田:Takada 増田:Masuda 丸山:Maruyama
        杉山:Sugiyama 村田:Murata 大塚:Otsuka 新井:Arai 小山:Koyama 平野:Hirano 藤本:Fujimoto 河野:Kono 上野:Ueno
        野口:Noguchi 武田:Takeda 松井:Matsui 千葉:Chiba 岩崎:Iwasaki 菅原:Sugawara 木下:Kinoshita 久保:Kubo 佐野:Sano
        野村:Nomura 松尾:Matsuo 市川:Ichikawa 菊地:Kikuchi 杉本:Sugimoto 古川:Furukawa 大西:Onishi 島田:Shimada
        桜井:Sakurai 高野:Takano 吉川:Yoshikawa 山内:Yamauchi 西田:Nishida 飯田:Iida 西川:Nishikawa 小松:Komatsu
        北村:Kitamura 安田:Yasuda 五十嵐:Igarashi 川口:Kawaguchi 平田:Hirata 関:Seki 中田:Nakata 久保田:Kubota
        服部:Hattori 東:Azuma 岩田:Iwata 土屋:Tsuchiya 川崎:Kawasaki 福島:Fukushima 本田:Honda 辻:Tsuji 樋口:Higuchi
        秋山:Akiyama 田口:Taguchi 永井:Nagai 山中:Yamanaka 中西:Nakanishi 吉村:Yoshimura 川上:Kawakami 石原:Ishihara
        大橋:Ohashi 松岡:Matsuoka 馬場:Baba 浜田:Hamada 森本:Morimoto 星野:Hoshino 矢野:Yano 浅野:Asano 大久保:Okubo
        松下:Matsushita 吉岡:Yoshioka 小池:Koike 野田:Noda 荒木:Araki 大谷:Otani 内藤:Naito 松浦:Matsuura 熊谷:Kumagai
        黒田:Kuroda 尾崎:Ozaki 永田:Nagata 川村:Kawamura 望月:Mochizuki 田辺:Tanabe 松村:Matsumura 堀:Hori 大島:Oshima
        平井:Hirai 早川:Hayakawa 菅野:Kanno 栗原:Kurihara 西山:Nishiyama 広瀬:Hirose 横田:Yokota 石橋:Ishibashi
        岩本:Iwamoto 萩原:Hagiwara 片山:Katayama 関口:Sekiguchi 宮田:Miyata 大石:Oishi 高山:Takayama 本間:Homma
        須藤:Sudo 吉野:Yoshino 岡崎:Okazaki 小田:Oda 鎌田:Kamata 上原:Uehara 篠原:Shinohara 小西:Konishi 松原:Matsubara
        福井:Fukui 古賀:Koga 大森:Omori 小泉:Koizumi 成田:Narita 南:Minami 片岡:Kataoka 内山:Uchiyama 桑原:Kuwahara
        三宅:Miyake 山岡:Yamaoka 奥村:Okumura 岡:Oka 松永:Matsunaga 北川:Kitagawa 八木:Yagi 上村:Uemura 白石:Shiraishi
        坂口:Sakaguchi 今村:Imamura 中尾:Nakao 小沢:Ozawa 青山:Aoyama 牧野:Makino 岡村:Okamura 寺田:Terada 坂田:Sakata
        児玉:Kodama 大山:Oyama 河合:Kawai 多田:Tada 宮下:Miyashita 小倉:Ogura 小笠原:Ogasawara 足立:Adachi 村山:Murayama
        天野:Amano 杉浦:Sugiura 角田:Tsunoda 水谷:Mizutani 根本:Nemoto 関根:Sekine 森下:Morishita 中井:Nakai 神田:Kanda
        田島:Tajima 塚本:Tsukamoto 佐久間:Sakuma 飯塚:Iizuka 前川:Maekawa 浅井:Asai 山根:Yamane 白井:Shirai
        宮川:Miyagawa 岡部:Okabe 大沢:Osawa 大川:Okawa 長田:Osada 堀内:Horiuchi 松崎:Matsuzaki 飯島:Iijima 榎本:Enomoto
        稲垣:Inagaki 若林:Wakabayashi 森山:Moriyama 金沢:Kanazawa 江口:Eguchi 神谷:Kamiya 中谷:Nakatani
        畠山:Hatakeyama 谷:Tani 細川:Hosokawa 及川:Oikawa 今野:Konno 三上:Mikami 西尾:Nishio 田代:Tashiro
        石塚:Ishizuka 岸本:Kishimoto 津田:Tsuda 荒川:Arakawa 中原:Nakahara 長尾:Nagao 戸田:Toda 高島:Takashima
        森川:Morikawa 滝沢:Takizawa 土井:Doi 三好:Miyoshi 金井:Kanai 松山:Matsuyama 米田:Yoneda 岡野:Okano 稲葉:Inaba
        村松:Muramatsu 甲斐:Kai 西岡:Nishioka 佐伯:Saeki 岩井:Iwai 星:Hoshi 金田:Kaneda 黒木:Kuroki 野崎:Nozaki
        藤沢:Fujisawa 堤:Tsutsumi 落合:Ochiai 泉:Izumi 堀田:Hotta 広田:Hirota 西野:Nishino 町田:Machida
        吉沢:Yoshizawa 古田:Furuta 宮沢:Miyazawa 徳永:Tokunaga
        """;

    /// <summary>
    /// Takes the part before the colon, kana for Given and kanji for Family. Element i belongs with
    /// element i of Latin only when both calls get the same pool.
    /// </summary>
    public static string[] Japanese(string pool) => Column(pool, 0);

    /// <summary>
    /// An entry without a colon throws here, while Japanese would return it whole. Main calls this
    /// while its static fields are set up, so one such entry makes the whole type unusable.
    /// </summary>
    public static string[] Latin(string pool) => Column(pool, 1);

    /// <summary>
    /// Splitting on both '\r' and '\n' lets the source file have either kind of line ending; with
    /// '\n' alone, a CRLF file would leave a carriage return on the last Latin name of each line.
    /// The empty pieces between CR and LF must be dropped, or they would count as entries and shift
    /// the indices. A space ends an entry, so no name can contain one.
    /// </summary>
    private static string[] Column(string pool, int column) =>
        [.. pool.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split(':')[column])];
}
