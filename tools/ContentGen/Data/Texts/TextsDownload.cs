namespace Spider.ContentGen.Data.Texts;

/// <summary>The download confirmation window's texts, in every display language.</summary>
internal static class TextsDownload
{
    /// <summary>
    /// The closing quotes stand at column zero, so no indentation is stripped and each @ or
    /// language code starts its line; indenting them would stop the unindented lines from
    /// compiling.
    /// </summary>
    public const string Blocks = """
@download_title
en: Download
ar: تنزيل
de: Herunterladen
es: Descargar
fr: Télécharger
hu: Letöltés
id: Unduh
it: Scarica
ja: ダウンロード
ko: 다운로드
pt: Baixar
ro: Descărcare
ru: Загрузка
th: ดาวน์โหลด
vi: Tải xuống

@download_no_prompt
en: Don't ask again
ar: لا تسألني مرة أخرى
de: Nicht mehr fragen
es: No volver a preguntar
fr: Ne plus demander
hu: Ne kérdezze újra
id: Jangan tanya lagi
it: Non chiedere più
ja: 今後は確認しない
ko: 다시 묻지 않기
pt: Não perguntar novamente
ro: Nu mai întreba
ru: Больше не спрашивать
th: ไม่ต้องถามอีก
vi: Không hỏi lại
""";
}
