# Shared by the scripts beside it. Everything here talks on standard error, so that a program's output stays its own.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

command -v dotnet >/dev/null || { echo "Install the .NET 10 SDK first: the dotnet command was not found." >&2; exit 1; }

installed() { [[ $(dpkg-query -W -f '${db:Status-Status}' "$1" 2>/dev/null) == installed ]]; }

# install_missing PACKAGE...: on Debian and its relatives, installs those that are missing.
install_missing() {
    command -v apt-get >/dev/null || return 0
    local missing=() as_root=() package
    for package; do installed "$package" || missing+=("$package"); done
    ((${#missing[@]})) || return 0
    ((EUID == 0)) || as_root=(sudo)
    echo "Installing what this machine lacks: ${missing[*]}" >&2
    {
        "${as_root[@]}" apt-get update -qq &&
            "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
    } </dev/null >&2 || { echo "That failed. As root, run: apt-get install ${missing[*]}" >&2; exit 1; }
}

# install_game_needs [PACKAGE...]: OpenGL, the X libraries, a font with Chinese and Japanese, and any further packages.
install_game_needs() {
    local font=(fonts-wqy-microhei)
    [[ -z $(fc-list :lang=zh-cn 2>/dev/null) ]] || font=()
    install_missing libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1 "${font[@]}" "$@"
}

# install_drawing_needs: the same, with a virtual screen where there is no real one.
install_drawing_needs() {
    if [[ -n ${DISPLAY:-} ]]; then install_game_needs; else install_game_needs xvfb; fi
}

# run_project FOLDER [ARGUMENT...]: builds the project if a source changed since its last build, and runs it.
run_project() {
    local project=$root/$1 name=${1##*/} log
    local output=$root/artifacts/bin/$name
    shift
    mkdir -p "$output"
    exec 9>"$output/lock"
    if command -v flock >/dev/null; then flock 9; fi
    if [[ ! -e $output/built || -n $(find "$root"/{src,tools,*.props} -newer "$output/built" -print -quit) ]]; then
        touch "$output/building"
        log=$(dotnet build "$project" -v quiet </dev/null 2>&1 9>&-) || { sort -u <<<"$log" >&2; exit 1; }
        mv "$output/building" "$output/built"
    fi
    exec 9>&-
    exec dotnet "$output/debug/$name.dll" "$@"
}
